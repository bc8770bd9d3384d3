namespace NIRK.Ravok.Game;

/// <summary>How a screen stops the bout and takes the controls, and how it gives both back.</summary>
internal static class FightInterruption
{
    /// <param name="issuer">Names both the pause and the lock on the input sets.</param>
    public static void Begin(string issuer)
    {
        var inputs = RavokView.GetView().Inputs;
        inputs.ActivateInputSet(inputs.RavokUIInputs, issuer);
        NirkGame.GetGame().FlowController!.Pause(issuer);
    }

    public static void End(string issuer)
    {
        RavokView.GetView().Inputs.UnlockInputSetActivation(issuer);
        ActivateGameplayInputs();
        NirkGame.GetGame().FlowController!.Resume(issuer);
    }

    public static void ActivateGameplayInputs()
    {
        var inputs = RavokView.GetView().Inputs;
        if (inputs.RavokGameplayInputs is { } gameplay)
        {
            inputs.ActivateInputSet(gameplay);
        }
    }
}
