/*
 * Feeds the base poser with the enemy model's moves and active variation, and chooses how long
 * each change of pose blends.
 */
namespace NIRK.Ravok.Game;

/// <summary>Poses the enemy from its active move.</summary>
public sealed class EnemyPoserView : CharacterPoserView
{
    private const int ApproachTransitionMS = 750;

    private Enemy _enemyModel = null!;

    public void Init(Enemy enemyModel)
    {
        // Stored first, since the overrides below read the model.
        _enemyModel = enemyModel;
        Init();
    }

    /// <summary>
    /// The first matching case wins: a change to "Approach" takes 750 ms even out of a middle
    /// attack, whose own blend in turn outranks the idle one. A change between two idles gets no
    /// transition.
    /// </summary>
    public override int GetPoseTransitionTimeMS(string animation, string previousAnimation) =>
        animation == "Approach" ? ApproachTransitionMS
        : previousAnimation.EndsWith(RavokConstants.MIDDLE_ATTACK_SUFIX, StringComparison.Ordinal)
            ? RavokConstants.FramesToMilliseconds(RavokConstants.MIDDLE_ATTACK_BLEND_FRAMES)
        : IsIdle(animation) != IsIdle(previousAnimation) ? RavokConstants.FramesToMilliseconds(RavokConstants.IDLE_BLEND_FRAMES)
        : NoPoseTransition;

    public override string[] GetMoveNames() => _enemyModel.CharacterDAO.GetMoveNames();

    public override CharacterMoveDAO? GetMove(string name) => _enemyModel.CharacterDAO.GetMove(name);

    public override CharacterMoveVariationVO GetActiveMoveVariation() => _enemyModel.GetActiveMoveVariation();

    private static bool IsIdle(string animation) => animation.StartsWith("Idle", StringComparison.Ordinal);
}
