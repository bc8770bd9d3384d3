namespace NIRK.Ravok.Game.Tests;

public sealed class WiseguyShuffleWidgetTests
{
    /// <summary>
    /// Dragged to a tall window while the hand is shown, the hand and its lamps stand where they would in a bout begun there,
    /// and dragged back they come back to where they began.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 600, 800)]
    [InlineData(720, 1280, 600, 800)]
    [InlineData(600, 800, 1280, 720)]
    public void The_hand_stands_after_a_resize_where_it_stands_in_a_bout_begun_at_that_size(int width, int height, int toWidth, int toHeight)
    {
        var (_, resized) = Shown(width, height, resizedTo: (toWidth, toHeight));
        var (begunThere, _) = Shown(toWidth, toHeight);

        Assert.Equal(begunThere, resized);
    }

    /// <summary>In a mouse bout the rows rise past the punch buttons: beside them, and back to the middle above them.</summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(720, 1280)]
    [InlineData(800, 720)]
    public void The_rising_hand_and_lamps_pass_beside_a_mouse_bout_s_buttons(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_003, Variant: 5) { Gestures = true }).StartFight();
        var widget = Assert.IsType<WiseguyShuffleWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = game.Model.Enemy.CurrentSpecial;
        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        var screen = game.View.Set.UI.RectTransform;
        var twins = game.View.HUD.InputsView.NormalGameplay;
        var blows = height > width ? twins.NormalGameplayTouchPortrait : twins.NormalGameplayTouchLandscape;
        var buttons = new[] { blows.LeftJabButton, blows.RightJabButton, blows.LeftBodyBlowButton, blows.RightBodyBlowButton };
        var rows = new Component[] { widget.BottomGroupEven, widget.BottomGroupOdd, widget.BottomErrorsEven, widget.BottomErrorsOdd };

        const int RiseFrames = 60;
        for (int frame = 0; frame < RiseFrames; frame++)
        {
            game.Host.Step();
            foreach (var row in rows)
            {
                var place = row.RectTransform.BoundsIn(screen.Transform);
                foreach (var button in buttons)
                {
                    var deck = button.RectTransform.BoundsIn(screen.Transform);
                    bool apart = place.XMax <= deck.X || place.X >= deck.XMax || place.YMax <= deck.Y || place.Y >= deck.YMax;
                    Assert.True(!row.SceneObject.ActiveInHierarchy || apart, $"Frame {frame}: {row.SceneObject.Name} at {place}, {button.SceneObject.Name} at {deck}.");
                }
            }
        }

        game.Host.Run(2.5f);
        if (height > width)
        {
            Assert.All(rows, row => Assert.Equal(0, row.RectTransform.AnchoredX));
        }
    }

    /// <summary>Where the hand's cards and the lamps stand once the rows have risen, and again after a resize and back.</summary>
    private static (Layout First, Layout Resized) Shown(int width, int height, (int Width, int Height)? resizedTo = null)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_003, Variant: 5)).StartFight();
        var widget = Assert.IsType<WiseguyShuffleWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = game.Model.Enemy.CurrentSpecial;
        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        game.Host.Run(2.5f);
        var screen = game.View.Set.UI.RectTransform;
        return LiveResize.Across(game, (width, height), resizedTo, Now);

        Layout Now()
        {
            var hand = widget.BottomGroupEven.SceneObject.ActiveSelf ? widget.BottomGroupEven : widget.BottomGroupOdd;
            var lamps = widget.BottomErrorsEven.SceneObject.ActiveSelf ? widget.BottomErrorsEven : widget.BottomErrorsOdd;
            return new(screen.Rect, hand.RectTransform.BoundsIn(screen.Transform), lamps.RectTransform.BoundsIn(screen.Transform));
        }
    }

    private sealed record Layout(Rect Screen, Rect Hand, Rect Lamps);
}
