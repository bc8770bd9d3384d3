namespace Ravok.Content;

/// <summary>The names that a bout asks for, and the clips that answer them.</summary>
public static class SoundAliases
{
    private static readonly (string Action, string Punch, string Block, string Swoosh)[] s_punches =
    [
        ("LeftJab", "PunchJabLeft", "BlockHigh", "Swoosh_01"),
        ("RightJab", "PunchJabRight", "BlockHigh", "Swoosh_01"),
        ("LeftBodyBlow", "PunchBodyLeft", "BlockLow", "Swoosh_02"),
        ("RightBodyBlow", "PunchBodyRight", "BlockLow", "Swoosh_02"),
    ];

    /// <summary>Each powerup's attacks, from the lightest to the heaviest.</summary>
    private static readonly (string Powerup, string[] Attacks)[] s_powerupAttacks =
    [
        ("Super", ["FastPunch", "MidPunch", "HardPunch"]),
        ("Shotgun", ["BirdShotDefaultPunch", "BuckShotPunch", "SlugPunch"]),
        ("Shotgun", ["BirdShotRightStartPunch"]),
        ("Shotgun", ["BirdShotRightPunch"]),
        ("Strategist", ["Attack_A_Fast", "Attack_A_Mid", "Attack_A_Hard"]),
        ("Strategist", ["Attack_B_Fast", "Attack_B_Mid", "Attack_B_Hard"]),
        ("Strategist", ["Attack_C_Fast", "Attack_C_Mid", "Attack_C_Hard"]),
        ("Berzerk", ["SwiftPunch", "NormalPunch", "StrongPunch"]),
        ("Blitz", ["ShortCombo", "NormalCombo", "LongCombo"]),
    ];

    private static readonly (string Alias, string Clip)[] s_enemyBlows =
    [
        ("SoftPunchSwoosh", "SoftSwoosh"),
        ("HardPunchSwoosh", "HardSwoosh"),
        ("VulnerableHardPunchSwoosh", "WildSwoosh"),
        ("NormalPunch", "Punch"),
        ("NormalPunchBlocked", "Blocked"),
        ("HardPunch", "HardPunch"),
        ("HardVulnerablePunch", "CounterPunch"),
    ];

    /// <summary>The lines of "Sounds.txt".</summary>
    public static IEnumerable<string> Lines() =>
    [
        "player.Dodge Dodge",
        "player.Duck Duck",
        "player.Exhausted PlayerExhausted",
        "enemy.Exhausted EnemyExhausted",
        .. s_punches.Concat(PowerupPunches()).SelectMany(attack => new[]
        {
            $"player.punch.{attack.Action} {attack.Punch}",
            $"player.block.{attack.Action} {attack.Block}",
            $"player.swoosh.{attack.Action} {attack.Swoosh}",
        }),
        .. RingSounds.Enemies.SelectMany((enemy, i) => s_enemyBlows.Select(blow => $"{SoundPaths.EnemyId(i + 1)}.{blow.Alias} {enemy.Weight}{blow.Clip}")),
    ];

    private static IEnumerable<(string Action, string Punch, string Block, string Swoosh)> PowerupPunches() => s_powerupAttacks.SelectMany(set =>
        set.Attacks.Select((attack, i) => ($"Powerup{set.Powerup}{attack}", PowerupSounds.BlowName(set.Powerup, i + 1), "BlockPower", "Swoosh_03")));
}
