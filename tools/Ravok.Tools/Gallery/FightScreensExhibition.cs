namespace Ravok.Tools;

/// <summary>The screens of a bout, in both control modes.</summary>
public sealed class FightScreensExhibition : IExhibition
{
    /// <summary>Longer than the buttons take to slide away and back when a hint changes which blows are asked for.</summary>
    private const int LongestControlsSlideFrames = 90;

    /// <summary>As long as a lesson's speech takes to slide the controls away.</summary>
    private const int SpeechTransitionMS = 250;

    /// <summary>The task that the lessons show beside each hint that they ask for, and the one that they show as the player must get up.</summary>
    private static readonly Dictionary<string, string> s_lessonTasks = new()
    {
        ["BodyBlow"] = "Basic.Body.Task",
        ["Jab"] = "Basic.Jab.Task",
        ["BlockLow"] = "Basic.Low.Task",
        ["BlockHigh"] = "Basic.High.Task",
        ["DodgeLeft"] = "Basic.Left.Task",
        ["DodgeRight"] = "Basic.Right.Task",
        ["Duck"] = "Basic.Duck.Task",
        ["Dodge"] = "Basic.Counter.Task",
        ["Punch"] = "Advanced.Tire.Task",
        ["GetUp"] = "Basic.GetUp.Task",
    };

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. InBothModes("pause", Pause),
        .. InBothModes("pre-fight", PreFight),
        .. Exhibit.InBothOrientations("screens/end", End),
        .. Exhibit.InBothOrientations("screens/announcements", Announcements),
        Exhibit.InGame("screens/odd-windows", portrait: false, OddWindows),
        .. Exhibit.InBothOrientations("screens/whole-bout", WholeBout),
        .. HelpInBothModes(),
        .. InBothModes("hints", Hints, Tutor),
        .. Exhibit.InBothOrientations("screens/shaped-pad", ShapedPad),
    ];

    /// <summary>Both lessons and both tutorial bouts of the tournaments are fought against her: no other enemy ever stands behind a hint.</summary>
    private static RavokEnemies Tutor => Enum.Parse<RavokEnemies>(RavokUIOptionsControl.Tutor);

    private static IEnumerable<string> Specials =>
    [
        "Liberty", "Lightning", "WiseguyShuffle", "WhackAttack", "Blockbuster",
        "MasterPlan", "BlockPain", "LightsOut", "NuclearExchange", "PrimalRage",
    ];

    /// <summary>
    /// In a bout as the tutorials give it, the only bouts whose scripts show hints: a tutorial is started without a powerup, so no
    /// powerup's console stands in the corner that the gesture hints take.
    /// </summary>
    private static IEnumerable<Exhibit> InBothModes(
        string name, Action<GameDriver, Darkroom> photograph, RavokEnemies enemy = RavokEnemies.enemy_001) =>
        from gestures in (bool[])[false, true]
        let bout = new BoutChoice(enemy, Powerup: RavokPowerups.None) { Gestures = gestures }
        from exhibit in Exhibit.InBothOrientations(
            $"screens/{name}-{(gestures ? "gestures" : "buttons")}", (game, darkroom) => photograph(game.Load(bout), darkroom))
        select exhibit;

    private static void PreFight(GameDriver game, Darkroom darkroom)
    {
        game.Host.RunUntil(() => (int)game.World.Time.Now % 3 == 2);
        darkroom.Save(game);
    }

    private static void OddWindows(GameDriver game, Darkroom darkroom)
    {
        game.Load(new BoutChoice(RavokEnemies.enemy_006));
        foreach (var (width, height) in new[] { (960, 720), (800, 720), (720, 720), (600, 800), (1680, 720) })
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(3);
            darkroom.Save(game, $"{width}x{height}");
        }
    }

    // A pad whose face buttons carry shapes has its own glyphs wherever pad buttons are shown.
    private static void ShapedPad(GameDriver game, Darkroom darkroom)
    {
        game.World.Input.SendGamepadConnected(new Gamepad(9, "Shaped pad", GamepadBrand.PlayStation));
        game.Load(new BoutChoice());
        game.Host.RunUntil(() => (int)game.World.Time.Now % 3 == 2);
        darkroom.Save(game, "pre-fight");

        game.StartFight().View.UI.PauseController.Activate();
        game.Host.Step(3);
        darkroom.Save(game, "pause");
        game.View.UI.PauseController.Deactivate();

        game.Model.Player.Life.Damage(game.Model.Player.Life.Life - 1);
        game.Host.RunUntil(() => game.View.HUD.InputsView.GetUp.InputActive);
        game.Host.Run(0.8f);
        darkroom.Save(game, "down");
    }

    // Paused in the fight, with the enemy in the ring: at the start he has yet to make his entrance.
    private static void Pause(GameDriver game, Darkroom darkroom)
    {
        game.StartFight().Host.RunUntil(() => game.Model.Enemy.StateMachine.IsFighting);
        game.View.UI.PauseController.Activate();
        game.Host.Step(3);
        darkroom.Save(game);
    }

    private static void Announcements(GameDriver game, Darkroom darkroom)
    {
        game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        game.Host.Run(2);
        game.View.ScreenEffects.GetInChildren<LightningSpecialFX>()!.TriggerEffect("LightningRoundIntro", layer: 0);
        game.Host.Run(0.5f);
        darkroom.Save(game, "lightning");

        // The count and the knockout are announced over an enemy on the canvas, as in a bout: each blow that lands is the last.
        var enemy = game.Model.Enemy.Life;
        var bot = new SceneBot(game, BotKind.Skilled);
        var announcer = game.View.CountdownFX.SceneObject.Require<Animator>();
        var countdown = game.View.CountdownFX;
        bot.FightUntil(() => Weakened(enemy) && game.Model.GameStateMachine.CurrentState is GameEnemyKnockdownState);
        foreach (string word in (string[])["Countdown_3", "Countdown_9"])
        {
            // Over the game's own count, which the next second replaces.
            game.Host.RunUntil(() => announcer.IsInState("CountdownBehaviour"));
            countdown.TriggerEffect(word, CountdownFX.WordLayer);
            game.Host.Run(0.3f);
            darkroom.Save(game, word);
        }

        // The bout ends as it ends, by a count or by knockdowns, and each word is shown over that end.
        bot.FightUntil(() => Weakened(enemy) && announcer.IsInState("KOBehaviour"));
        countdown.TriggerEffect("KO", CountdownFX.WordLayer);
        game.Host.Run(0.6f);
        darkroom.Save(game, "KO");
        countdown.TriggerEffect("TKO", CountdownFX.WordLayer);
        countdown.TriggerEffect("KOBehaviour", CountdownFX.BehaviourLayer);
        game.Host.Run(0.55f);
        darkroom.Save(game, "TKO");
    }

    private static bool Weakened(CharacterLifeTracker life)
    {
        if (life.Life > 1)
        {
            life.Damage(life.Life - 1);
        }

        return true;
    }

    private static void WholeBout(GameDriver game, Darkroom darkroom)
    {
        var ui = game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight().View.UI;
        var bot = new SceneBot(game, BotKind.Skilled);
        var announcer = game.View.CountdownFX.SceneObject.Require<Animator>();
        Photograph("help", () => ui.SpecialHelperMessage.SceneObject.ActiveSelf, afterSeconds: 1.6f);
        Photograph("count", () => announcer.IsInState("CountdownBehaviour"), afterSeconds: 0.4f);
        Photograph("knockout", () => announcer.IsInState("KOBehaviour"), afterSeconds: 0.6f);
        Photograph("tally", () => ui.EndScreen.Displayed && ui.EndScreen.Current.ContinueButton.SceneObject.ActiveSelf, afterSeconds: 0.5f);

        void Photograph(string moment, Func<bool> hasCome, float afterSeconds)
        {
            bot.FightUntil(hasCome);
            game.Host.Run(afterSeconds);
            darkroom.Save(game, moment);
        }
    }

    // Each special's help over the enemy whose special it is, in a bout of its own: the list follows the roster's order.
    private static IEnumerable<Exhibit> HelpInBothModes() =>
        from gestures in (bool[])[false, true]
        from portrait in (bool[])[false, true]
        select new Exhibit($"screens/help-{(gestures ? "gestures" : "buttons")}-{(portrait ? "portrait" : "landscape")}", darkroom =>
        {
            foreach (var (index, special) in Specials.Index())
            {
                using var game = new GameDriver(portrait: portrait, drawn: true);
                var enemy = Enum.Parse<RavokEnemies>($"enemy_{index + 1:000}");
                game.Load(new BoutChoice(enemy, Powerup: gestures ? RavokPowerups.Super : RavokPowerups.None) { Gestures = gestures });
                game.StartFight().Model.EventHub.TriggerEvent(new SpecialStartedEvent($"S_{special}"));
                game.Host.Run(1.6f);
                darkroom.Save(game, special);
                game.ThrowIfErrors();
            }
        });

    private static void Hints(GameDriver game, Darkroom darkroom)
    {
        var hub = game.StartFight().Model.EventHub;
        string otherMode = game.Model.GestureControlsEnabled ? ".Gamepad" : ".Touch";
        // Each hint beside the task that a lesson asks with it, or alone where no lesson asks for it, and each box for speech,
        // which a lesson shows with no hint. The hint to get up is for a boxer who is down: it comes last, once he has fallen.
        string[] hints = [.. HintsLayout.Names.Where(name => !name.EndsWith(otherMode, StringComparison.Ordinal))];
        foreach (string hint in hints.Where(hint => !IsToGetUp(hint)))
        {
            ShowHint(hint);
            // A hint that names some blows slides the others' buttons away and these back in: the still waits for them.
            for (int frame = 0; frame < LongestControlsSlideFrames && !BlowButtonsArrived(game); frame++)
            {
                game.Host.Step();
            }

            darkroom.Save(game, hint);
            hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Deactivate, hint));
        }

        // A lesson speaks only after it has turned the enemy's attacks off and he has gone back to idling, and its speech takes
        // the controls away, whose buttons slide off.
        var enemy = game.Model.Enemy;
        enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Script);
        game.Host.RunUntil(() => enemy.Orchestrator.GetCurrentRoutine() == enemy.Orchestrator.IdleRoutine, what: "the enemy idles");
        hub.TriggerEvent(new ConsumersUpdatedEvent(SpeechTransitionMS));
        foreach (string box in (string[])["Bottom", "BottomSmall"])
        {
            hub.TriggerEvent(new ToggleCharacterMessageEvent(UIToggleInstruction.Activate, "Basic.Left.Talk&continue", box, displayDurationMS: 1));
            game.Host.Run(2f * SpeechTransitionMS / 1000);
            darkroom.Save(game, $"Speech.{box}");
        }

        // As in the lesson, one blow floors him and the count stops while he reads.
        hub.TriggerEvent(new ToggleCharacterMessageEvent(UIToggleInstruction.Deactivate, null, null, displayDurationMS: 0));
        enemy.StateMachine.EnemyFightState.EnableAttacks(NirkInstructionIssuer.Script);
        game.Model.Player.Life.Damage(game.Model.Player.Life.Life - 1);
        game.Host.RunUntil(() => game.View.HUD.InputsView.GetUp.InputActive, what: "the player is down");
        game.Host.Run(0.8f);
        foreach (string hint in hints.Where(IsToGetUp))
        {
            ShowHint(hint);
            darkroom.Save(game, hint);
        }

        void ShowHint(string hint)
        {
            hub.TriggerEvent(s_lessonTasks.TryGetValue(hint.Split('.')[0], out string? task)
                ? new ToggleCharacterMessageEvent(UIToggleInstruction.Activate, task, "TopSmall", displayDurationMS: 1)
                : new ToggleCharacterMessageEvent(UIToggleInstruction.Deactivate, null, null, displayDurationMS: 0));
            hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Activate, hint));
            game.Host.Step(3);
        }

        static bool IsToGetUp(string hint) => hint.StartsWith("GetUp.", StringComparison.Ordinal);
    }

    /// <summary>In a bout by touch, the blows' buttons in view have slid in and take touches; a hint may leave them away.</summary>
    private static bool BlowButtonsArrived(GameDriver game) =>
        game.World.Scenes.FindAll<NormalGameplayTouchInput>().All(touch => !touch.SceneObject.ActiveInHierarchy || touch.IsActive);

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
