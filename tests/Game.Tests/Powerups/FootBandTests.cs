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

    /// <summary>His head, both shoulders and the middle of his back, each about a glove across.</summary>
    private static Transform[] UpperBody(GameDriver game)
    {
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        return [NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftUpperArm(rig), NirkCC3Util.GetRightUpperArm(rig), NirkCC3Util.GetSpine_02(rig)];
    }
}
