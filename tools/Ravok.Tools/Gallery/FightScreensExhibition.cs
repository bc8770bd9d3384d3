namespace Ravok.Tools;

/// <summary>The screens of a bout, in both control modes.</summary>
public sealed class FightScreensExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. InBothModes("pause", Pause),
        .. InBothModes("pre-fight", PreFight),
        .. Exhibit.InBothOrientations("screens/end", End),
    ];

    private static IEnumerable<Exhibit> InBothModes(string name, Action<GameDriver, Darkroom> photograph) =>
        from gestures in (bool[])[false, true]
        let bout = new BoutChoice(Powerup: gestures ? RavokPowerups.Super : RavokPowerups.None) { Gestures = gestures }
        from exhibit in Exhibit.InBothOrientations(
            $"screens/{name}-{(gestures ? "gestures" : "buttons")}", (game, darkroom) => photograph(game.Load(bout), darkroom))
        select exhibit;

    private static void PreFight(GameDriver game, Darkroom darkroom)
    {
        game.Host.RunUntil(() => (int)game.World.Time.Now % 3 == 2);
        darkroom.Save(game);
    }

    private static void Pause(GameDriver game, Darkroom darkroom)
    {
        game.StartFight().View.UI.PauseController.Activate();
        game.Host.Step(3);
        darkroom.Save(game);
    }

    private static void End(GameDriver game, Darkroom darkroom)
    {
        var screen = game.Load(new BoutChoice()).View.UI.EndScreen;
        game.StartFight().View.UI.PauseController.Activate();
        game.View.UI.PauseScreen.Hide();
        Show(new RavokScoreReport(12_450, 3200, 8800, 640, 3000, 21_675, 83_456, RavokGameCompleteReason.PlayerWonKO), "won");
        Show(new RavokScoreReport(2150, 0, 0, 120, 0, 0, 0, RavokGameCompleteReason.PlayerLostTKO), "lost");

        void Show(RavokScoreReport report, string moment)
        {
            bool records = report.FightTimeMS > 0;
            screen.Display(report, records, records);
            screen.EnableContinueButton();
            screen.Navigation.ApplyTrigger();
            game.Host.RunUntil(() => screen.Current.ContinueButton.SceneObject.ActiveSelf && (int)game.World.Time.Now % 3 == 2);
            darkroom.Save(game, moment);
        }
    }
}
