/*
 * Shows the enemy's data in one orientation and offers the way to start that suits the input: a
 * button for touch, a blinking prompt for a gamepad or keys. The two share a place, so one of the
 * configure methods must run to leave a single one visible. Whether the start button is active
 * then serves as the record of that choice, which OnUpdate reads.
 */
namespace NIRK.Ravok.Game;

/// <summary>One twin of the pre-fight screen.</summary>
public sealed class PreFightOrientedScreen : OrientedScreen
{
    public required Button StartButton { get; init; }

    public required GamepadTwins<TextLabel> PressButtonMessage { get; init; }

    public required TextLabel EnemyNameText { get; init; }

    public required Image PowerupIcon { get; init; }

    /// <summary>In the order of <see cref="EnemyRatings.Names"/>.</summary>
    public required IReadOnlyList<TextLabel> EnemyStats { get; init; }

    /// <summary>Covers the open magazine.</summary>
    public required PointerTarget MagazineArea { get; init; }

    /// <summary>A click is a continue action too, but one on the magazine begins a drag.</summary>
    public bool IsTakingHoldOfPage =>
        NirkPointer.WasPrimaryPressedThisFrame && World.Get<UIPointer>().TargetAt(NirkPointer.PrimaryPosition) == MagazineArea;

    private static NirkLocalization Localization => NirkServices.GetInstance().Localization;

    /// <summary>
    /// A skin configured for the enemy takes the place of its own id in the key; without one, the
    /// id is used.
    /// </summary>
    public static string NameOf(string enemy) =>
        Localization.GetGameString($"Enemy.Name.{RavokVersionConfig.GetConfig().GetSkin(enemy) ?? enemy}");

    public void ConfigureForTouch()
    {
        StartButton.SceneObject.SetActive(true);
        PressButtonMessage.Holder.SetActive(false);
    }

    public void ConfigureForGamepad()
    {
        StartButton.SceneObject.SetActive(false);
        PressButtonMessage.Holder.SetActive(true);
        foreach (var twin in PressButtonMessage.Both)
        {
            Localization.Localize("UI.PreFight.Gamepad", twin);
        }
    }

    public void SetData(string enemy, string powerup, IReadOnlyList<string> ratings)
    {
        EnemyNameText.Text = NameOf(enemy);
        PowerupIcon.Sprite = RavokPlayerPowerups.GetPowerup(powerup);
        // Pairs by position and stops at the shorter list, so a label without a rating would keep
        // its old text.
        foreach (var (label, rating) in EnemyStats.Zip(ratings))
        {
            label.Text = rating;
        }
    }

    protected override void OnUpdate()
    {
        // Blinks the prompt when the start button is off. With touch the button is on, and this
        // check keeps the prompt hidden.
        if (!StartButton.SceneObject.ActiveSelf)
        {
            PressButtonMessage.Holder.SetActive(IsBlinkOn);
        }
    }
}
