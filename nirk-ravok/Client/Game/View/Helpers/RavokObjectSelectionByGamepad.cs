namespace NIRK.Ravok.Game;

/// <summary>Shows one of two objects, by the brand of the gamepad that was connected last: pads with shaped face buttons get their own.</summary>
public sealed class RavokObjectSelectionByGamepad : Component
{
    public required SceneObject DefaultComponent { get; init; }

    public required SceneObject PlayStationComponent { get; init; }

    protected override void OnUpdate()
    {
        bool playStation = World.Input.Gamepads is [.., { Brand: GamepadBrand.PlayStation }];
        if (PlayStationComponent.ActiveSelf != playStation)
        {
            PlayStationComponent.SetActive(playStation);
        }

        if (DefaultComponent.ActiveSelf == playStation)
        {
            DefaultComponent.SetActive(!playStation);
        }
    }
}
