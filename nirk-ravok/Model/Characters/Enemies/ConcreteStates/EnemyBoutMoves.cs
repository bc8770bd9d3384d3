namespace NIRK.Ravok.Model;

/// <summary>The moves that every enemy plays around the fight rather than in it: in its corner, on its way out and back up.</summary>
public static class EnemyBoutMoves
{
    public const string Intro = "RetreatIntro";
    public const string ApproachLeft = "ApproachLeft";
    public const string ApproachRight = "ApproachRight";
    public const string Retreat = "Retreat";
    public const string RetreatIdleLeft = "RetreatIdleLeft";
    public const string RetreatIdleRight = "RetreatIdleRight";
    public const string GetUpLeft = "GetUpLeft";
    public const string GetUpRight = "GetUpRight";
    public const string Celebrate = "RetreatCelebrateWin";

    public static IReadOnlyList<string> All { get; } =
        [Intro, ApproachLeft, ApproachRight, Retreat, RetreatIdleLeft, RetreatIdleRight, GetUpLeft, GetUpRight, Celebrate];
}
