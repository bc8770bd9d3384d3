namespace NIRK.Ravok.Model;

/// <summary>The three stages of a bout, which advance with the enemy's knockdowns.</summary>
public enum PaceStages
{
    Intro,
    Conflict,
    Climax,
}

/// <summary>The pace stages as texts, for configuration.</summary>
public static class PaceStagesUtil
{
    public static List<string> GetPaceNames() => [.. Enum.GetNames<PaceStages>()];
}
