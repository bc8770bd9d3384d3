using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>
/// An ammo box on offer beside the player, taken by dodging its way: a crate that gives ammo or a bomb that takes it, and a ring
/// that fills as the offer runs out.
/// </summary>
public sealed class ShotgunPickupWidget : Component
{
    public required SceneObject PickupContainer { get; init; }

    /// <summary>Everything that takes the colour of what the box holds.</summary>
    public required IReadOnlyList<Image> BGTinted { get; init; }

    public required Image Fill { get; init; }

    public required SceneObject PositiveFillParent { get; init; }

    public required SceneObject NegativeFillParent { get; init; }

    public required TextLabel PositiveText { get; init; }

    public required TextLabel NegativeText { get; init; }

    public void Show(int progressPerMille, int ammo, Color positiveColor, Color negativeColor)
    {
        PickupContainer.SetActive(true);
        Fill.FillAmount = progressPerMille / 1000f;
        bool gives = ammo >= 1;
        PositiveFillParent.SetActive(gives);
        NegativeFillParent.SetActive(!gives);
        var text = gives ? PositiveText : NegativeText;
        text.Text = (gives ? ammo : -ammo).ToString(CultureInfo.InvariantCulture);
        foreach (var image in BGTinted)
        {
            image.Color = gives ? positiveColor : negativeColor;
        }
    }

    public void Hide() => PickupContainer.SetActive(false);
}
