namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// The foot of a mouse bout's tall window: the powerup's console and the blows' deck side by side, right under the player's own
/// boxer, who is seen from behind there.
/// </summary>
public sealed class FootBandTests
{
    private const float IntroSeconds = 1.5f;
    private const int DodgeFrames = 20;

    public static TheoryData<RavokPowerups, int, int> TallBouts()
    {
        var data = new TheoryData<RavokPowerups, int, int>();
        foreach (var powerup in (RavokPowerups[])[RavokPowerups.Super, RavokPowerups.Shotgun, RavokPowerups.Berzerk, RavokPowerups.Blitz])
        {
            foreach (var (width, height) in ((int, int)[])[(600, 800), (600, 1000), (720, 1280), (1080, 2340)])
            {
                data.Add(powerup, width, height);
            }
        }

        return data;
    }

    /// <summary>
    /// Whatever the powerup, the bays and their round buttons leave his head, shoulders and chest in sight, as he stands at guard
    /// and through a dodge to either side, and so do the blows' buttons while he stands at guard; they may cover his legs.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallBouts))]
    public void The_foot_band_leaves_the_players_head_shoulders_and_chest_in_sight(RavokPowerups powerup, int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = true }).StartFight();
        game.Host.Run(IntroSeconds);
        var player = FightPlayer.With(Device.Pointer, game);
        var upper = new GlovesBesideBays(game, UpperBody);

        AssertClear("at guard", deck: true);
        foreach (var (side, direction) in new[] { ("left", RavokActiveInputDirection.Left), ("right", RavokActiveInputDirection.Right) })
        {
            player.Hold(direction);
            for (int frame = 0; frame < DodgeFrames; frame++)
            {
                game.Host.Step();
                AssertClear($"dodging {side}, frame {frame}", deck: false);
            }

            player.Release();
            game.Host.Run(0.5f);
        }

        game.ThrowIfErrors();

        (float Apart, string What)[] Console() => [upper.Nearest(keyPlates: false), upper.NearestConsoleButton()];

        void AssertClear(string when, bool deck)
        {
            foreach (var (apart, what) in deck ? [.. Console(), upper.NearestPunchButton()] : Console())
            {
                Assert.True(apart >= 0, $"{when}: {what} lay {-apart:P1} of the window's width over his head, shoulders or chest");
            }
        }
    }

    /// <summary>
    /// Low as they are, the bays each show their title whole, so that the three read-outs can be told apart without the buttons'
    /// icons: the letters fit where they are laid out, inside the window.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallBouts))]
    public void Every_low_bay_shows_its_title_whole(RavokPowerups powerup, int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = true }).StartFight();
        game.Host.Run(IntroSeconds);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform;
        foreach (var container in widget.PunchContainers)
        {
            var bay = container.SceneObject.Children.Single(child => child.Name == "Bay");
            var titles = bay.GetAllInChildren<TextLabel>()
                .Where(label => label.SceneObject.Get<RavokLocalizedTMPText>()?.TextKey?.StartsWith("HUD.Powerup.", StringComparison.Ordinal) == true)
                .Where(label => label.SceneObject.ActiveInHierarchy)
                .ToArray();
            string name = container.SceneObject.Name;
            Assert.True(titles.Length == 1, $"{name} shows {titles.Length} titles");
            var title = titles[0];
            Assert.True(title.Text.Length > 0 && title.Text != title.SceneObject.Get<RavokLocalizedTMPText>()!.TextKey, $"{name}'s title reads \"{title.Text}\"");
            var (letters, room) = (LettersOnCanvas.Of(title, ui.Transform)!.Value, title.RectTransform.BoundsIn(ui.Transform));
            Assert.True(Inside(letters, room) && Inside(letters, ui.Rect), $"{name}'s title \"{title.Text}\" lies at {letters}, out of {room} or the window {ui.Rect}");
        }

        game.ThrowIfErrors();
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.01f && inner.Min.Y >= outer.Min.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f && inner.Max.Y <= outer.Max.Y + 0.01f;

    /// <summary>His head, both shoulders and the middle of his back, each about a glove across.</summary>
    private static Transform[] UpperBody(GameDriver game)
    {
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        return [NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftUpperArm(rig), NirkCC3Util.GetRightUpperArm(rig), NirkCC3Util.GetSpine_02(rig)];
    }
}
