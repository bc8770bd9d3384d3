namespace NIRK.Ravok.Game;

/// <summary>How a screen stops the bout and takes the controls, and how it gives both back.</summary>
internal static class FightInterruption
{
    /// <param name="issuer">Names both the pause and the lock on the input sets.</param>
    public static void Begin(string issuer)
    {
        var inputs = RavokView.GetView().Inputs;
        inputs.ActivateInputSet(inputs.RavokUIInputs, issuer);
        NirkController.GetController()!.FlowController.Pause(issuer);
    }

    public static void End(string issuer)
    {
        RavokView.GetView().Inputs.UnlockInputSetActivation(issuer);
        ActivateGameplayInputs();
        NirkController.GetController()!.FlowController.Resume(issuer);
    }

    public static void ActivateGameplayInputs()
    {
        var view = RavokView.GetView();
        view.Inputs.ActivateInputSet(view.HUD.InputsView);
    }
}
