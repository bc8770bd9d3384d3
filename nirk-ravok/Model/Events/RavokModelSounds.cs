/*
 * Supplies alias strings of the kind PlaySoundEvent carries, each constant's value being its own
 * identifier through nameof. Renaming a constant therefore changes the alias: FightBell yields
 * "FightBell", and whatever resolves that text must be renamed with it.
 */
namespace NIRK.Ravok.Model;

/// <summary>The sounds that the rules themselves ask for. Moves name theirs in the character files.</summary>
public static class RavokModelSounds
{
    public const string FightBell = nameof(FightBell);
    public const string Fight = nameof(Fight);
    public const string AmmoSpawn = nameof(AmmoSpawn);
    public const string PickupPositive = nameof(PickupPositive);
    public const string PickupNegative = nameof(PickupNegative);
    public const string ReloadStart = nameof(ReloadStart);
    public const string ReloadEndPerfect = nameof(ReloadEndPerfect);
    public const string ReloadEndNormal = nameof(ReloadEndNormal);
    public const string FreezeLow = nameof(FreezeLow);
    public const string FreezeMid = nameof(FreezeMid);
    public const string FreezeHard = nameof(FreezeHard);
    public const string BlitzGood = nameof(BlitzGood);
    public const string BlitzError = nameof(BlitzError);
}
