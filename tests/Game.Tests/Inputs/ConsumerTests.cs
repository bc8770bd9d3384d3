/*
 * Checks how a quiet bout's input views follow the events that say which command consumers are
 * active. Each test raises events on its own QuietBout, lets the host run frames where timing
 * matters, then presses controls through Player. It judges the outcome by the commands taken, the
 * views' InputActive flags, a button's place on screen or the log.
 */
using static NIRK.Ravok.Model.RavokClientCommandConsumers;

namespace NIRK.Ravok.Game.Tests;

public sealed class ConsumerTests
{
    private static ConsumersUpdatedEvent JabsOnly =>
        new(250, [new RavokClientCommandActivationParameters(NormalGame, "LeftJab|RightJab", AffectModel: true, AffectEvent: true)]);

    [Fact]
    public void A_filter_withdraws_the_buttons_that_it_does_not_name()
    {
        using var bout = new QuietBout(Device.Pointer);
        bout.Raise(JabsOnly);
        // Half a second outlasts the update's 250 ms, so the buttons have settled before the jab.
        bout.Host.Run(0.5f);
        bout.Player.Jab(Hand.Left);

        Assert.StartsWith("LeftJab", bout.TakeCommands());
        var withdrawn = bout.Inputs.NormalGameplay.NormalGameplayTouchLandscape.LeftBodyBlowButton;
        // With even its left corner past the screen's right edge, the whole button is out of
        // sight.
        Assert.True(((GameplayArcadeButtonRenderer)withdrawn.Renderer).BottomLeftScreen.X > bout.Game.World.Screen.Width);
    }

    [Fact]
    public void A_later_update_cancels_a_pending_return_with_a_new_filter()
    {
        using var bout = new QuietBout();
        bout.Raise(JabsOnly);
        // Raised before any frame runs, while the jabs' 250 ms are still pending; the half second
        // that follows would let them return if they were not cancelled.
        bout.Raise(new ConsumersUpdatedEvent(0, [ContinueAction]));
        bout.Host.Run(0.5f);
        bout.Player.BodyBlow(Hand.Left);
        bout.Player.Continue();
        bout.Player.Duck(0);

        // The blow's key moves a message on as well, and throws nothing.
        Assert.Equal("ContinueAction ContinueAction DirectionDownStart DirectionReleased", bout.TakeCommands());
    }

    [Fact]
    public void A_consumer_without_a_view_in_this_bout_is_skipped_with_a_warning()
    {
        using var bout = new QuietBout();
        bout.Raise(new ConsumersUpdatedEvent(0, [SpecialBlockbuster, PowerupBlitz, GetUp]));

        Assert.True(bout.Inputs.GetUp.InputActive);
        // One warning each for SpecialBlockbuster and PowerupBlitz; GetUp, last in the list, still
        // activates after them.
        Assert.Equal(2, bout.Host.Log.Count(entry => entry.ToString().Contains("has no input view", StringComparison.Ordinal)));
    }

    [Fact]
    public void Updates_are_lost_while_either_issuer_has_activation_off()
    {
        using var bout = new QuietBout();
        bout.Raise(new ConsumersActivationToggleEvent(NirkInstructionIssuer.Script, false));
        // Game's on does not outweigh Script's off, so the empty update below is lost.
        bout.Raise(new ConsumersActivationToggleEvent(NirkInstructionIssuer.Game, true));
        bout.Raise(new ConsumersUpdatedEvent(0));
        bout.Raise(new ConsumersActivationToggleEvent(NirkInstructionIssuer.Script, true));
        bout.Host.Step();
        // Switching Script back on does not replay the lost update; only a fresh one clears the
        // input.
        Assert.True(bout.Inputs.NormalGameplay.InputActive);

        bout.Raise(new ConsumersUpdatedEvent(0));
        Assert.False(bout.Inputs.NormalGameplay.InputActive);
    }

    [Fact]
    public void Buttons_are_heard_only_once_their_intro_is_over()
    {
        using var bout = new QuietBout(Device.Pointer);
        bout.Raise(new ConsumersUpdatedEvent(500, [GetUp]));
        // 29 frames fall just short of the 500 ms intro, and two more pass it.
        bout.Host.Step(29);
        bout.Player.GetUp();
        Assert.DoesNotContain("GetUp", bout.TakeCommands());

        bout.Host.Step(2);
        bout.Player.GetUp();
        Assert.Contains("GetUp", bout.TakeCommands());
    }
}
