namespace NIRK.Ravok.Game.Tests;

public sealed class InputSetTests
{
    [Fact]
    public void Sets_take_turns_one_a_frame_in_the_order_asked()
    {
        using var bout = new QuietBout();
        var inputs = bout.Game.View.Inputs;
        var (gameplay, ui) = (inputs.RavokGameplayInputs!, inputs.RavokUIInputs);

        // Both sets are off at once, and the UI's is asked for; a set that is active already would not be queued.
        inputs.Init();
        inputs.ActivateInputSet(gameplay);
        Assert.Equal((false, false), (gameplay.Active, ui.Active));

        bout.Host.Step();
        Assert.Equal((false, true), (gameplay.Active, ui.Active));

        bout.Host.Step();
        Assert.Equal((true, false), (gameplay.Active, ui.Active));
    }

    [Fact]
    public void While_a_screen_holds_a_lock_other_requests_are_dropped_with_a_warning()
    {
        using var bout = new QuietBout();
        var inputs = bout.Game.View.Inputs;
        var (gameplay, ui) = (inputs.RavokGameplayInputs!, inputs.RavokUIInputs);
        inputs.ActivateInputSet(ui, "PauseScreen");
        bout.Host.Step();

        // Asked for again while it is active, the set is left alone and only the lock is added.
        inputs.ActivateInputSet(ui, "Special.Help");
        inputs.ActivateInputSet(gameplay);
        inputs.UnlockInputSetActivation("PauseScreen");
        inputs.ActivateInputSet(gameplay);
        bout.Host.Step(3);
        Assert.True(ui.Active);
        string[] warnings = [.. bout.Host.Log.Select(entry => entry.ToString()).Where(line => line.Contains("can't be activated"))];
        Assert.Equal(2, warnings.Length);
        Assert.Contains("the following lockets are active: PauseScreen,Special.Help.", warnings[0]);
        Assert.Contains("the following lockets are active: Special.Help.", warnings[1]);

        // A dropped request is not retried once the lock is gone.
        inputs.UnlockInputSetActivation("Special.Help");
        inputs.UnlockInputSetActivation("Special.Help");
        bout.Host.Step();
        Assert.True(ui.Active);

        inputs.ActivateInputSet(gameplay);
        bout.Host.Step();
        Assert.Equal((true, false), (gameplay.Active, ui.Active));
        Assert.Contains(bout.Host.Log, entry => entry.ToString().Contains($"[RavokInputs] Input set {gameplay} activated on frame"));
    }
}
