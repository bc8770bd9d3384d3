namespace Ravok.Tools;

/// <summary>The basic tutorial: a talk, and tasks with their hints, by keys and by mouse.</summary>
public sealed class TutorialExhibition : IExhibition
{
    private const float SettledSeconds = 1.1f;

    /// <summary>In the low guard's lesson the enemy throws body blows at once: the still shows the task before the first is blocked.</summary>
    private const float FirstBodyBlowSeconds = 0.5f;

    private static readonly (string Moment, float Seconds)[] s_moments =
    [
        ("Basic.Jab.Task", SettledSeconds), ("Basic.Left.Talk", SettledSeconds), ("Basic.Duck.Task", SettledSeconds),
        ("Basic.GetUp.Task", SettledSeconds),
    ];

    /// <summary>
    /// The low guard's lesson, in a bout of its own: each still holds the bout while it is judged, so a still taken on the way would
    /// bring the enemy's blows of the later lessons at other moments.
    /// </summary>
    private static readonly (string Moment, float Seconds)[] s_lowGuard = [("Basic.Low.Task", FirstBodyBlowSeconds)];

    public IEnumerable<Exhibit> Exhibits() =>
        from device in new[] { Device.Keyboard, Device.Pointer }
        from lesson in new[] { (Name: "", Moments: s_moments), (Name: "-low-guard", Moments: s_lowGuard) }
        from exhibit in Exhibit.InBothOrientations(
            $"tutorial/{device}{lesson.Name}", (game, darkroom) => Take(game, darkroom, device, lesson.Moments))
        select exhibit;

    private static void Take(GameDriver game, Darkroom darkroom, Device device, (string Moment, float Seconds)[] moments)
    {
        game.Load(new BoutChoice(RavokEnemies.enemy_002) { Tutorial = RavokScripts.BasicTutorial, Gestures = device == Device.Pointer });
        var pupil = new Pupil(game, device);
        game.StartFight();
        foreach (var (moment, seconds) in moments)
        {
            pupil.Until(() => pupil.Message.StartsWith(moment, StringComparison.Ordinal));
            game.Host.Run(seconds);
            darkroom.Save(game, moment);
        }
    }
}
