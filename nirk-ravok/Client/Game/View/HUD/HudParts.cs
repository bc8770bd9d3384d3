namespace NIRK.Ravok.Game;

/// <summary>What the layouts of widgets and controls build into, and the elements of the HUD that they may move.</summary>
/// <param name="Background">The hindmost layer of the HUD, which holds the life row and the corners.</param>
/// <param name="Specials">The layer of the specials' widgets.</param>
/// <param name="Foreground">An empty layer, for what a special lifts above its own overlay.</param>
/// <param name="Controls">The foremost layer, of the input views. The arcade buttons' meshes are seen behind it.</param>
/// <param name="LifeRow">Both life bars and the clock.</param>
/// <param name="Corners">Both exhaustion meters and both portraits.</param>
/// <param name="Names">Both boxers' names, which stand beside the meters or, in a narrow window, beside the portraits.</param>
/// <param name="GlovesInFront">The enemy's gloves drawn again over the controls, which a sheet that darkens the fight puts out.</param>
public sealed record HudParts(
    FightSet Set,
    SceneObject Background,
    SceneObject Specials,
    SceneObject Foreground,
    SceneObject Controls,
    ArcadeStage Arcade,
    SceneObject LifeRow,
    SceneObject Corners,
    RectTransform PlayerPortrait,
    RectTransform EnemyPortrait,
    RectTransform PlayerExhaustion,
    RectTransform EnemyExhaustion,
    TextLabel[] Names,
    GlovesInFront GlovesInFront);
