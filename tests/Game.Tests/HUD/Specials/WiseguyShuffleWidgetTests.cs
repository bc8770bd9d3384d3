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

    /// <summary>
    /// In a mouse bout the rows rise from below the screen beside the punch buttons, and rest there: a tall window keeps them at its
    /// foot, below the player, and a wide one beside his glove, away from the buttons.
    /// </summary>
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
            AssertApart($"Frame {frame}");
        }

        game.Host.Run(2.5f);
        AssertApart("At rest");

        void AssertApart(string when)
        {
            foreach (var row in rows)
            {
                var place = row.RectTransform.BoundsIn(screen.Transform);
                foreach (var button in buttons)
                {
                    var deck = button.RectTransform.BoundsIn(screen.Transform);
                    bool apart = place.XMax <= deck.X || place.X >= deck.XMax || place.YMax <= deck.Y || place.Y >= deck.YMax;
                    Assert.True(!row.SceneObject.ActiveInHierarchy || apart, $"{when}: {row.SceneObject.Name} at {place}, {button.SceneObject.Name} at {deck}.");
                }
            }
        }
    }

    /// <summary>
    /// Once the hand and its lamps rest, the player still sees his own boxer, who stands low in front of the camera: his head, his
    /// chest and both gloves at guard lie clear of every card and lamp, and the rows stand whole on the screen, at every shape of
    /// window and after a live resize from a wide one.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(800, 600, false)]
    [InlineData(800, 600, true)]
    [InlineData(720, 720, false)]
    [InlineData(600, 800, false)]
    [InlineData(600, 800, true)]
    [InlineData(600, 1000, false)]
    [InlineData(720, 1280, false)]
    [InlineData(1080, 2340, true)]
    public void The_hand_and_lamps_leave_the_players_own_boxer_in_sight(int width, int height, bool resizedFromWide)
    {
        const float HeadRadiusM = 0.25f;
        const float HeadMiddleOverBoneM = 0.15f;
        const float GloveRadiusM = 0.15f;
        const float ChestRadiusM = 0.15f;

        using var game = new GameDriver();
        game.World.Screen.Resize(resizedFromWide ? 1280 : width, resizedFromWide ? 720 : height);
        game.Load(new BoutChoice(RavokEnemies.enemy_003, Variant: 5) { Gestures = true }).StartFight();
        var widget = Assert.IsType<WiseguyShuffleWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = game.Model.Enemy.CurrentSpecial;
        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        game.Host.Run(2.5f);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var screen = game.View.Set.UI.RectTransform;
        var picture = game.View.Set.Raster.GameBoxersImage!.RectTransform.BoundsIn(screen.Transform);
        var camera = game.View.CameraView.Camera;
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        var head = NirkCC3Util.GetHead(rig).Position + (HeadMiddleOverBoneM * Vector3.UnitY);
        var parts = new (string Name, Rect Spot)[]
        {
            ("head", Spot(head, HeadRadiusM)),
            ("chest", Spot(NirkCC3Util.GetSpine_02(rig).Position, ChestRadiusM)),
            ("left glove", Spot(NirkCC3Util.GetLeftHand(rig).Position, GloveRadiusM)),
            ("right glove", Spot(NirkCC3Util.GetRightHand(rig).Position, GloveRadiusM)),
        };
        var rows = new Component[] { widget.BottomGroupEven, widget.BottomGroupOdd, widget.BottomErrorsEven, widget.BottomErrorsOdd };
        foreach (var row in rows.Where(row => row.SceneObject.ActiveInHierarchy))
        {
            var place = row.RectTransform.BoundsIn(screen.Transform);
            Assert.True(screen.Rect.Intersect(place) == place, $"{row.SceneObject.Name} at {place} leaves the screen {screen.Rect}.");
            foreach (var (name, spot) in parts)
            {
                Assert.True(place.Intersect(spot).IsEmpty, $"{row.SceneObject.Name} at {place} lies over the player's {name} at {spot}.");
            }
        }

        game.ThrowIfErrors();

        Rect Spot(Vector3 middle, float radius)
        {
            var centre = OnScreen(middle);
            float half = Vector2.Distance(centre, OnScreen(middle + (radius * camera.Transform.Right)));
            return new Rect(centre - new Vector2(half), new Vector2(2 * half));
        }

        Vector2 OnScreen(Vector3 point)
        {
            var viewport = camera.WorldToViewportPoint(point);
            return picture.Min + (new Vector2(viewport.X, viewport.Y) * picture.Size);
        }
    }

    /// <summary>
    /// In an upright or square window the hand and its lamps rest beside the player's own boxer rather than across his legs,
    /// hiding no more of him than a boot, or in the shortest upright window, which has room for nothing else, his left shin; and
    /// in a mouse bout they keep a clear step from the punch buttons, whose joining plate reaches out past the buttons' rims.
    /// </summary>
    [Theory]
    [InlineData(720, 720, false, 0.01)]
    [InlineData(720, 720, true, 0.01)]
    [InlineData(600, 800, false, 0.1)]
    [InlineData(600, 800, true, 0.1)]
    [InlineData(600, 1000, true, 0.05)]
    [InlineData(720, 1280, true, 0.01)]
    [InlineData(1080, 2340, false, 0.01)]
    public void The_resting_hand_and_lamps_stand_beside_the_player_and_a_step_from_the_buttons(int width, int height, bool gestures, double mayHide)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_003, Variant: 5) { Gestures = gestures }).StartFight();
        var widget = Assert.IsType<WiseguyShuffleWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = game.Model.Enemy.CurrentSpecial;
        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        game.Host.Run(2.5f);

        var screen = game.View.Set.UI.RectTransform;
        var blows = game.View.HUD.InputsView.NormalGameplay;
        var buttons = (height > width ? blows.NormalGameplayTouchPortrait : blows.NormalGameplayTouchLandscape).LeftJabButton;
        var deck = buttons.RectTransform.BoundsIn(screen.Transform);
        var rows = new Component[] { widget.BottomGroupEven, widget.BottomGroupOdd, widget.BottomErrorsEven, widget.BottomErrorsOdd };
        var faults = new List<string>();
        foreach (var row in rows.Where(row => row.SceneObject.ActiveInHierarchy))
        {
            double hidden = PlayerInView.HiddenBy(game.World, row.RectTransform);
            if (hidden > mayHide)
            {
                faults.Add($"{row.SceneObject.Name} hides {hidden:P0} of the player's boxer");
            }

            var place = row.RectTransform.BoundsIn(screen.Transform);
            if (buttons.SceneObject.ActiveInHierarchy && place.YMax > screen.Rect.Y && deck.X - place.XMax < Theme.WideGap)
            {
                faults.Add($"{row.SceneObject.Name} at {place} stands {deck.X - place.XMax} from the buttons at {deck}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The mayhem's bar slides in at the right-hand edge under the enemy's portrait, whole and clear of its frame: in a short tall
    /// window and a wide one, where the slots' high band lies in the portrait's corner, as in a taller one.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void The_mayhems_bar_stands_whole_under_the_enemys_portrait(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_003, Variant: 5)).StartFight();
        var widget = Assert.IsType<WiseguyShuffleWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = game.Model.Enemy.CurrentSpecial;
        int mayhems = 0;
        game.Model.EventHub.Listen<WiseguyShuffleRageStartEvent>(RavokEvents.WiseguyShuffleRageStart, _ => mayhems++);
        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        var masher = new SceneBot(game, BotKind.Masher);
        masher.FightUntil(() => mayhems > 0);
        masher.FightUntil(() => widget.RageWidget.Parent.AnchoredX == 0);

        var screen = game.View.Set.UI.RectTransform;
        var bar = widget.RageWidget.Parent.BoundsIn(screen.Transform);
        var portrait = game.View.HUD.EnemyPortraitBackground.SceneObject.Parent!.RectTransform.BoundsIn(screen.Transform);
        Assert.True(screen.Rect.Intersect(bar) == bar, $"The bar {bar} leaves the screen {screen.Rect}.");
        Assert.True(bar.YMax <= portrait.Y, $"The bar {bar} reaches into the portrait {portrait}.");
        game.ThrowIfErrors();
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
