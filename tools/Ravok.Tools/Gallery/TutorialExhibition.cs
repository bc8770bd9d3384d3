namespace Ravok.Tools;

/// <summary>The basic tutorial: a talk, and tasks with their hints, by keys and by mouse.</summary>
public sealed class TutorialExhibition : IExhibition
{
    private static readonly string[] s_moments = ["Basic.Jab.Task", "Basic.Left.Talk", "Basic.Duck.Task", "Basic.GetUp.Task"];

    public IEnumerable<Exhibit> Exhibits() => new[] { Device.Keyboard, Device.Pointer }.SelectMany(device =>
        Exhibit.InBothOrientations($"tutorial/{device}", (game, darkroom) =>
        {
            game.Load(new BoutChoice(RavokEnemies.enemy_002) { Tutorial = RavokScripts.BasicTutorial, Gestures = device == Device.Pointer });
            var pupil = new Pupil(game, device);
            game.StartFight();
            foreach (string moment in s_moments)
            {
                pupil.Until(() => pupil.Message.StartsWith(moment, StringComparison.Ordinal));
                game.Host.Run(1.1f);
                darkroom.Save(game, moment);
            }
        }));
}
