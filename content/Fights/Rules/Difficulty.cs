namespace Ravok.Content;

/// <summary>
/// The numbers of one enemy in one stage. Each follows a curve over the five variants and one step beyond: the first enemy sits on the
/// curve's points, and each later one a little further toward the next. The enemy's talents then bend the result.
/// </summary>
public sealed class Difficulty(Opponent enemy, Stage stage)
{
    private const double StepPerEnemy = 0.09;
    private const int AverageTalent = 3;
    private const int HighestRating = 5;

    private readonly double _level = stage.Variant - 1 + ((enemy.Number - 1) * StepPerEnemy);
    private readonly Talents _talents = enemy.Talents;

    /// <summary>The wind-up of an ordinary hard blow that opens a routine.</summary>
    public int TellFrames => Round(Curve(24, 21.5, 19, 17, 15.5, 14) - (Edge(_talents.Speed) * 0.5) - (stage.Index * 0.6));

    public int SpeedRating => Rating(_talents.Speed);

    private int OpeningFrames => Round(Curve(36, 31, 27, 24, 21, 19) - Edge(_talents.Technique));

    private int HardDamage => Round(Curve(110, 160, 190, 205, 220, 235) * (1 + (Edge(_talents.Strength) * 0.08)));

    private int DizzyHits => Round(Curve(6, 6, 5.4, 5, 5, 4.4));

    /// <summary>The variables of the stage, which the attacks' rules name.</summary>
    public object StageVariables() => new
    {
        SpeedDelta = MainConfig.SlowestTellFrames - TellFrames - SpeedRating,
        HardTell = "Normal",
        Opening = OpeningFrames,
        Rest = Math.Max(1, Round(Curve(4.4, 4, 3.4, 3, 2.4, 2) - (stage.Index * 0.5))),
        SoftDamage = HardDamage / 2,
        HardDamage,
        SignatureDamage = HardDamage * 4 / 3,
        DizzyHits,
        SignatureDizzyHits = DizzyHits + 2,
        AnticipationBlockChance = 100,
        IdleBlockChance = Round(Curve(78, 88, 95, 98, 100, 100)),
        HitResistence = stage.ByStage(350, 425, 500),
        ExhaustionHits = Round(Curve(5, 5.5, 6, 7, 8, 8) + (Edge(_talents.Endurance) * 0.5)),
        ExhaustionDurationMS = Round(Curve(8000, 7500, 7000, 6500, 6000, 5500)),
    };

    /// <summary>The variables of the whole variant.</summary>
    public object VariantVariables() => new
    {
        Attr_Speed = SpeedRating,
        Attr_Strength = Rating(_talents.Strength),
        Attr_Technique = Rating(_talents.Technique),
        Attr_Cunning = Rating(_talents.Cunning),
        Attr_Endurance = Rating(_talents.Endurance),
        DizzyStartVulnerability = 200,
        DizzyMiddleVulnerability = 0,
        DizzyEndVulnerability = 200,
        HitResistenceHead = ResistanceOf(WeakSpot.Head),
        HitResistenceBody = ResistanceOf(WeakSpot.Body),
        PostTauntAnticipation = Rating(_talents.Cunning),
        SoftHitsResistence = Round(Curve(-300, -180, -90, -30, 20, 60) + (Edge(_talents.Endurance) * 30)),
    };

    private static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    private static int Edge(int talent) => talent - AverageTalent;

    private int ResistanceOf(WeakSpot spot) => spot == enemy.WeakSpot ? -700 : 500;

    private int Rating(int talent) => Math.Clamp(Round(1.4 + (_level * 0.65) + (Edge(talent) * 0.6)), 1, HighestRating);

    private double Curve(params ReadOnlySpan<double> points) => double.Lerp(points[(int)_level], points[(int)_level + 1], _level % 1);
}
