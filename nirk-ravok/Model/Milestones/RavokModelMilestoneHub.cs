namespace NIRK.Ravok.Model;

/// <summary>Passes each milestone on to the parts of the bout that react to milestones.</summary>
public sealed class RavokModelMilestoneHub(RavokModel model) : NirkModelMilestoneHub(model)
{
    protected override void OnModelMilestoneSignaled(NirkModelMilestone milestone)
    {
        // The boxers signal while they are being built. The analysis is built last of all that listens.
        if (model.Analysis is null)
        {
            return;
        }

        model.Enemy.CurrentSpecial.OnModelMilestone(milestone);
        model.Enemy.BlockRelaxationTracker.OnModelMilestone(milestone);
        model.Player.Powerup.OnModelMilestone(milestone);
        model.Analysis.OnModelMilestone(milestone);
    }
}
