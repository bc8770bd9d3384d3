/*
 * Each late update lays this object's own transform over the smallest screen rectangle that holds
 * the group's buttons, scaled by the border.
 */
namespace NIRK.Ravok.Game;

/// <summary>A plate that lies under a group of arcade buttons, wherever they slide.</summary>
public sealed class GameplayArcadeButtonsFlatBase : Component
{
    public required Camera WorldCamera { get; init; }

    public required GameplayArcadeButtonRenderer[] Buttons { get; init; }

    public Vector2 BorderScale { get; init; } = Vector2.One;

    protected override void OnLateUpdate()
    {
        // Seeding from the first button keeps the screen's origin out of the bounds; an empty
        // array would throw here.
        var (bottomLeft, topRight) = (Buttons[0].BottomLeftScreen, Buttons[0].TopRightScreen);
        foreach (var button in Buttons)
        {
            bottomLeft = Vector2.Min(bottomLeft, button.BottomLeftScreen);
            topRight = Vector2.Max(topRight, button.TopRightScreen);
        }

        ArcadeStage.TryCover(Transform, WorldCamera, bottomLeft, topRight, BorderScale);
    }
}
