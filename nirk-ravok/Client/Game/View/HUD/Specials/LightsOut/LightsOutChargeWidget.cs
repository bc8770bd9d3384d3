namespace NIRK.Ravok.Game;

/// <summary>
/// The charge of the light switch, on a panel that slides in from the left edge while the lights are out: a bulb that lights up
/// and a bar that rises as the player taps, and both sink again as the charge drains.
/// </summary>
public sealed class LightsOutChargeWidget : Component
{
    private Enemy _enemy = null!;

    /// <summary>The meter's parent object.</summary>
    public required SceneObject Partent { get; init; }

    /// <summary>The panel that slides. Its pivot is on its right edge.</summary>
    public required RectTransform SpaceTX { get; init; }

    /// <summary>The lit bulb, over the dark one.</summary>
    public required Image MainIconOn { get; init; }

    /// <summary>Its pivot is at its foot.</summary>
    public required Image ChargeBar { get; init; }

    public int OffscreenAnchoredX { get; init; } = -100;

    public void Init(Enemy enemy)
    {
        Partent.SetActive(true);
        _enemy = enemy;
        SpaceTX.AnchoredX = OffscreenAnchoredX;
    }

    public void Activate(int introDurationMS)
    {
        SpaceTX.CancelTweens();
        SpaceTX.TweenAnchoredX(SpaceTX.Width, introDurationMS / 1000f);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        int perMille = _enemy.CurrentSpecial is LightsOutEnemySpecial special ? special.GetLightsOnProgressPerMille() : 0;
        float charge = perMille / 1000f;
        MainIconOn.Color = Color.White.WithAlpha(charge);
        ChargeBar.RectTransform.Transform.LocalScale = new Vector3(1, charge, 1);
    }

    public void DeactivateWidget(int outroDurationMS)
    {
        SpaceTX.CancelTweens();
        SpaceTX.TweenAnchoredX(OffscreenAnchoredX, outroDurationMS / 1000f);
    }
}
