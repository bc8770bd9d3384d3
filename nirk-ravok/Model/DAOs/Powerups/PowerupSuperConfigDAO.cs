namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Super powerup.</summary>
public sealed class PowerupSuperConfigDAO(JsonObject json)
{
    private readonly PlayerSuperPunchConfigDAO _fast =
        new(json, "Fast", punchProgress: 200, activation: 500, dizzyLoops: 1, damage: 35, freezeFrames: 10);

    private readonly PlayerSuperPunchConfigDAO _mid =
        new(json, "Mid", punchProgress: 400, activation: 800, dizzyLoops: 1, damage: 55, freezeFrames: 15);

    private readonly PlayerSuperPunchConfigDAO _hard =
        new(json, "Hard", punchProgress: 800, activation: 1400, dizzyLoops: 2, damage: 125, freezeFrames: 20);

    public int NormalPunchProgress { get; } = json.Int("NormalPunchProgress", 100);

    public PlayerSuperPunchConfigDAO GetSuperPunchConfig(PlayerActions superPunch) => superPunch switch
    {
        PlayerActions.PowerupSuperFastPunch => _fast,
        PlayerActions.PowerupSuperMidPunch => _mid,
        PlayerActions.PowerupSuperHardPunch => _hard,
        _ => throw new ArgumentException($"[Ravok] Attempting to get invalid super punch config by action: {superPunch}"),
    };
}

/// <summary>One super punch, read from the keys that start with <paramref name="prefix"/>. The other arguments are its defaults.</summary>
public sealed class PlayerSuperPunchConfigDAO(
    JsonObject json,
    string prefix,
    int punchProgress,
    int activation,
    int dizzyLoops,
    int damage,
    int freezeFrames) : IPowerupAttackFreezeInfoProvider
{
    /// <summary>The progress that this punch adds when it hits.</summary>
    public int PunchProgress { get; } = json.Int(prefix + "SuperPunchProgress", punchProgress);

    /// <summary>The progress at which this punch becomes available.</summary>
    public int Activation { get; } = json.Int(prefix + "SuperActivation", activation);

    /// <summary>A dizzy enemy blocks the punch unless it has more dizzy hits left than this.</summary>
    public int DizzyLoops { get; } = json.Int(prefix + "DizzyLoops", dizzyLoops);

    public int Damage { get; } = json.Int(prefix + "Damage", damage);
    public int AnticipationFramesFreeze { get; } = json.Int(prefix + "AnticipationFramesFreeze", freezeFrames);
    public int FollowthroughTimeScalePerMille { get; } = json.Int(prefix + "FollowthroughTimeScalePerMille", 100);
}
