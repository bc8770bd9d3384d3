namespace NIRK.Core.Game;

/// <summary>Keeps its object through every later scene load.</summary>
public sealed class NirkPreserveObjectOnSceneLoads : Component
{
    protected override void OnCreate() => SceneObject.SurvivesLoads = true;
}
