/*
 * Checks the order of a curtain's fades and callbacks on a simulated host, where time passes only
 * through Step and Run.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class CurtainTests
{
    [Fact]
    public void A_curtain_stays_after_closing_and_goes_only_after_the_opening_callback()
    {
        using var host = new SimulatedHost();
        host.World.Screen.Resize(1000, 500);
        var curtain = CurtainUI.Build(new SceneObject("Root").ScreenCanvas("Canvas", 0), fadeSeconds: 0.5f);
        host.Step();

        bool closed = false;
        curtain.FadeIn(() => closed = true);
        host.Run(0.6f);
        Assert.True(closed);
        Assert.Equal((true, 1f), (curtain.CurtainImage.SceneObject.ActiveSelf, curtain.CurtainImage.Alpha));

        // Null means that the callback has not run yet, which a plain bool could not tell from a
        // curtain already inactive. The 0.2 s given here replaces the 0.5 s default: at 0.1 s
        // nothing is reported, at 0.3 s it is.
        bool? upDuringCallback = null;
        curtain.FadeOut(() => upDuringCallback = curtain.CurtainImage.SceneObject.ActiveSelf, seconds: 0.2f);
        host.Run(0.1f);
        Assert.Null(upDuringCallback);
        host.Run(0.2f);
        Assert.Equal(true, upDuringCallback);
        Assert.False(curtain.CurtainImage.SceneObject.ActiveSelf);
    }
}
