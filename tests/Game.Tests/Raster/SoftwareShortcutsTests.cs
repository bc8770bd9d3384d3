namespace NIRK.Ravok.Game.Tests;

/// <summary>The shortcuts that the renderer takes on a software driver save time, and must not change what is drawn.</summary>
[Collection(nameof(Drawing))]
public sealed class SoftwareShortcutsTests
{
    [Fact]
    public void A_fight_is_drawn_the_same_with_and_without_the_shortcuts_for_a_software_driver()
    {
        using var game = new GameDriver(drawn: true, drawsApart: true)
            .Load(new BoutChoice(RavokEnemies.enemy_005, 1, RavokPowerups.Blitz)).StartFight();
        var renderer = game.Renderer!;
        var moments = new List<byte[]>();
        for (int moment = 0; moment < 4; moment++)
        {
            game.Host.Run(0.7f);

            // With the shortcuts, the filter's glow comes from the picture that the last frame drawn left. After frames that
            // went undrawn it must not; drawn again at the same moment, the last frame's picture is this frame's.
            renderer.SoftwareShortcuts = true;
            byte[] afterUndrawn = game.Capture().Pixels.ToArray();
            byte[] again = game.Capture().Pixels.ToArray();
            Assert.True(renderer.DrawsApart);
            renderer.SoftwareShortcuts = false;
            byte[] plain = game.Capture().Pixels.ToArray();

            Assert.Equal((0, 0), (Differing(plain, afterUndrawn), Differing(plain, again)));
            moments.Add(plain);
        }

        // The fight went on between the moments, so the pictures compared were of boxers in different poses.
        Assert.All(moments.Skip(1), (later, i) => Assert.NotEqual(0, Differing(moments[i], later)));
        game.ThrowIfErrors();
    }

    private static int Differing(byte[] one, byte[] other) => one.Zip(other).Count(pair => pair.First != pair.Second);
}
