namespace NIRK.Ravok.Model;

/// <summary>The game's keys of a bout's match information. Gametapes store their numbers.</summary>
public enum RavokMatchInfo
{
    GameMatchInfoMode = 1000,
    Enemy = 1001,
    EnemyVariant = 1002,
    Powerup = 1003,
    Music = 1004,
    TournamentGroup = 1005,
    TournamentId = 1006,
    GestureControlsEnabled = 1007,
    Tutorial = 1008,
}

/// <summary>The keys under which the menus remember their state across a bout.</summary>
public enum RavokMenuMatchInfo
{
    CurrentTab,
    TimeAttackCurrentEnemy,
    TimeAttackCurrentLevel,
    UnlockedPowerup,
    ShowRateBox,
}

/// <summary>The keys of match information that does not affect the bout.</summary>
public enum RavokAncillaryMatchInfo
{
    MagazinePage,
}

/// <summary>What a bout is played for.</summary>
public enum RavokGameMode
{
    normal,
    balance,
}

/// <summary>The enemies, named as their files are.</summary>
public enum RavokEnemies
{
    enemy_001,
    enemy_002,
    enemy_003,
    enemy_004,
    enemy_005,
    enemy_006,
    enemy_007,
    enemy_008,
    enemy_009,
    enemy_010,
}

/// <summary>The powerups, of which the player carries one through a bout.</summary>
public enum RavokPowerups
{
    None,
    Super,
    Shotgun,
    Strategist,
    Berzerk,
    Blitz,
}

/// <summary>The fight themes, named as their files are.</summary>
public enum RavokMusic
{
    music_001,
    music_002,
    music_003,
    music_004,
    music_005,
    music_006,
    music_007,
    music_008,
    music_009,
    music_010,
}

/// <summary>The tutorial scripts, named as their files are.</summary>
public enum RavokScripts
{
    BasicTutorial,
    AdvancedTutorial,
}

/// <summary>The circuits that a bout can belong to.</summary>
public enum RavokTournamentGroups
{
    Local,
    National,
    World,
    Exhibition,
}
