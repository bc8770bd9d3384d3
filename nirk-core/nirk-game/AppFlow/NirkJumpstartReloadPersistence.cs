namespace NIRK.Core.Game;

/// <summary>Keeps the first start-up root for the whole run. A second copy goes with the next scene load.</summary>
public sealed class NirkJumpstartReloadPersistence : Component
{
    protected override void OnCreate()
    {
        var run = World.Get<RunState>();
        SceneObject.SurvivesLoads = !run.InstanceSaved;
        run.InstanceSaved = true;
    }

    private sealed class RunState
    {
        public bool InstanceSaved { get; set; }
    }
}
