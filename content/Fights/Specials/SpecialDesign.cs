namespace Ravok.Content;

/// <summary>The moves, routines and numbers that one special needs. The game knows all their names by heart.</summary>
/// <param name="name">Names its mechanic and its section of the main configuration.</param>
/// <param name="triggerName">The part of its three trigger variables' names that differs between specials.</param>
public abstract class SpecialDesign(string name, string triggerName)
{
    public string Name => name;

    /// <summary>Its section of the main configuration, if it has one.</summary>
    public virtual object? Config => null;

    /// <summary>The routines that it composes its own from.</summary>
    public virtual Routine[] Catalogues => [];

    /// <summary>The moves that no routine lists, and its own versions of some that one does.</summary>
    public abstract IEnumerable<FightMove> Moves(Opponent enemy);

    public virtual object Variables(Stage stage, Difficulty difficulty) => new { };

    /// <summary>Ordinary attacks that it calls on.</summary>
    public virtual IEnumerable<Combo> Reserve(int variant) => [];

    /// <summary>Routines that no stage lists.</summary>
    public virtual IEnumerable<Routine> Unlisted(Opponent enemy) => [];

    /// <summary>Once in each stage when the enemy is hurt, and again if the stage drags on.</summary>
    public object Trigger(Stage stage) => new Dictionary<string, int>
    {
        [$"yS_{triggerName}HealthPerMilleThreshold"] = stage.ByStage(600, 450, 450),
        [$"yS_{triggerName}MinRoutines"] = stage.ByVariant(12, 12, 11, 10, 10),
        [$"yS_{triggerName}MaxRoutines"] = stage.ByVariant(16, 16, 15, 14, 13),
    };

    /// <summary>A section with some settings of its own and others for each level.</summary>
    protected static Dictionary<string, object?> Levelled(object shared, Func<Stage, object> level) => new(
    [
        .. shared.GetType().GetProperties().Select(setting => KeyValuePair.Create(setting.Name, setting.GetValue(shared))),
        .. Enumerable.Range(1, Stage.VariantCount)
            .Select(variant => new KeyValuePair<string, object?>($"Level_{variant}", level(new(variant, 0)))),
    ]);

    protected static Attack[] BothSides(params Attack[] attacks) => [.. attacks.SelectMany(attack => new[] { attack, attack.Other })];

    /// <summary>The enemy announces its special and settles into a stance.</summary>
    protected static FightMove Announcement(string name, Motion stance) =>
        new FightMove(Move.Named(name).Then(Poses.SpecialIntro, 39).Then(stance, 6)).Sounding((0, MoveSounds.Special));

    /// <summary>What the enemy plays in place of each idle step while the special runs.</summary>
    protected static IEnumerable<FightMove> IdleTwins(string prefix, Opponent enemy) =>
        enemy.Idle.Steps.Select(step => EnemyMoves.Plain(prefix + step.Move.Name, Poses.SpecialIdle, 12));

    /// <summary>The enemy loses its own game and sags.</summary>
    protected static FightMove Collapse(string name) => new(Move.Named(name).Then(Poses.HurtHighHard, 12).Then(Poses.Dazed, 8));

    /// <summary>A motion's main pose, with no way into it.</summary>
    protected static Motion Held(Motion motion) => new(manner => [Key.Snap(motion.MainPose(manner))]);
}
