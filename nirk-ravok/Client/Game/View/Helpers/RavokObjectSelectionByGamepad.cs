namespace NIRK.Ravok.Game;

/// <summary>Shows one of two objects, by the brand of the gamepad that was connected last.</summary>
public sealed class RavokObjectSelectionByGamepad : Component
{
    public required SceneObject DefaultComponent { get; init; }

    public required SceneObject PlayStationComponent { get; init; }

    protected override void OnUpdate()
    {
        bool playStation = World.Input.Gamepads is [.., { Brand: GamepadBrand.PlayStation }];
        PlayStationComponent.SetActive(playStation);
        DefaultComponent.SetActive(!playStation);
    }
}
