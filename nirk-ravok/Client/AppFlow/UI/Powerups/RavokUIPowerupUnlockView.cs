namespace NIRK.Ravok.Game;

/// <summary>The popup that presents a powerup that has just been won.</summary>
public sealed class RavokUIPowerupUnlockView : RavokUIMenuPopup
{
    public required Image PowerupIcon { get; init; }

    public required TextLabel PowerupName { get; init; }

    public required TextLabel Description { get; init; }

    public void SetPowerup(string powerup)
    {
        PowerupIcon.Sprite = RavokPlayerPowerups.GetPowerup(powerup);
        PowerupName.Localize($"Powerup.Name.{powerup}");
        Description.Localize($"UI.Powerups.{powerup}");
    }
}
