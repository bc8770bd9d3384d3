namespace Ravok.Tools;

/// <summary>Looks for one kind of fault in the built content. Every class that implements it is run.</summary>
public interface IContentCheck
{
    void Run(Inspection content);
}

/// <summary>A fault: the file that holds it, the key within that file, and what is wrong.</summary>
public sealed record Finding(string File, string Key, string Problem)
{
    public override string ToString() => Key == "" ? $"{File}: {Problem}" : $"{File}: {Key}: {Problem}";
}

/// <summary>A data folder under inspection, with a game that has been started on it, and the faults found so far.</summary>
public sealed class Inspection(string folder, GameDriver game, FightFiles fights, ICollection<Finding> findings)
{
    public string Folder => folder;

    /// <summary>Started for this check alone, and in its menu.</summary>
    public GameDriver Game => game;

    public FightFiles Fights => fights;

    public AssetBundle Resources => game.World.Resources;

    public static IEnumerable<string> Enemies => Enum.GetNames<RavokEnemies>();

    public static IEnumerable<string> Boxers => Enemies.Prepend(BoxerFiles.PlayerId);

    public static IEnumerable<int> Variants => Enumerable.Range(1, Sparring.Variants);

    public static string CharacterFile(string boxer) => $"Characters/{boxer}.json";

    public CharacterDAO Character(string boxer) => new(expandMovePhases: false, fights.Json(CharacterFile(boxer)));

    public bool HasText(string key) => NirkServices.GetInstance().Localization.GetGameString(key) != key;

    /// <summary>Reports the problem unless the condition holds.</summary>
    public void Require(bool condition, string file, string key, string problem)
    {
        if (!condition)
        {
            findings.Add(new Finding(file, key, problem));
        }
    }

    /// <summary>Reports whatever the action raises, and lets the check go on.</summary>
    public void Attempt(string file, string key, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            findings.Add(new Finding(file, key, error.Message));
        }
    }
}
