namespace NIRK.Ravok.Game;

/// <summary>The game's loading screen: a message over a row of gloves that fill one by one.</summary>
public sealed class RavokUILoadingScreen : NirkLoadingScreen
{
    // The last steps of a load report nothing, so the row is full a little early.
    private const float FullAtPercent = 95;

    public required SceneObject Parent { get; init; }

    public required TextLabel LoadingMessage { get; init; }

    public required IReadOnlyList<Image> GlovesOn { get; init; }

    public override void SetProgress(int percent)
    {
        float filledGloves = Maths.Clamp01(percent / FullAtPercent) * GlovesOn.Count;
        for (int i = 0; i < GlovesOn.Count; i++)
        {
            GlovesOn[i].FillAmount = Maths.Clamp01(filledGloves - i);
        }
    }

    public override void Hide()
    {
        Parent.SetActive(false);
        SetProgress(0);
    }

    protected override void DisplayImpl()
    {
        Parent.SetActive(true);
        NirkServices.GetInstance().Localization.Localize("UI.Loading.Message", LoadingMessage);
        SetProgress(0);
    }
}
