namespace NIRK.Ravok.Model;

public enum CharacterType
{
    Player,
    Enemy,
}

public enum CharacterDamageResult
{
    Hit,
    Knockdown,
}

/// <summary>A blow taken, timed in milliseconds since the boxer last stood up.</summary>
public readonly record struct CharacterBlow(int Time, int Damage);
