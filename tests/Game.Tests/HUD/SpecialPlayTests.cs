namespace NIRK.Ravok.Game.Tests;

public sealed class SpecialPlayTests
{
    public enum Ending
    {
        Won,
        Lost,
        CutShortByKnockdown,
    }

    /// <summary>The rhinos' enemy throws no blow while the cages are open, and his charge comes once his special is over.</summary>
    public static IEnumerable<object[]> EverySpecialEachWayInBothModes =>
        from enemy in Enum.GetValues<RavokEnemies>()
        from ending in Enum.GetValues<Ending>()
        where enemy != RavokEnemies.enemy_004 || ending != Ending.CutShortByKnockdown
        from device in new[] { Device.Keyboard, Device.Pointer }
        select new object[] { enemy, ending, device };

    /// <summary>
    /// A skilled bot fights through the simulated devices until the enemy's special begins. Then it either answers the special, or
    /// lets it run its course with no more than getting up, or is knocked down in the middle of it. Once the bout is back to plain
    /// fighting, the camera, the portraits and the meters stand where they stood before the special, the player is there to be
    /// seen, his blows go at the enemy again, and no dark or white sheet of the special is left over the ring.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySpecialEachWayInBothModes))]
    public void A_special_ends_each_way_and_leaves_the_camera_portraits_and_meters_in_place(RavokEnemies enemy, Ending ending, Device device)
    {
        using var game = new GameDriver(portrait: device == Device.Pointer);
        game.Load(new BoutChoice(enemy, Variant: 5) { Gestures = device == Device.Pointer }).StartFight();
        var model = game.Model;
        var special = model.Enemy.CurrentSpecial;
        bool overcome = false, knockedDown = false, during = false;
        model.EventHub.Listen<SpecialOvercomedEvent>(RavokEvents.OnSpecialOvercomed, _ => overcome = true);
        model.EventHub.Listen(RavokEvents.PlayerKnockedDown, () => knockedDown |= during);
        var bot = new BotPlay(game, device);
        game.Host.RunUntil(() => model.GameStateMachine.IsFighting);
        game.Host.Run(2);
        string before = Snapshot(game);

        bot.Until(() => special.IsActive);
        Assert.True(special.IsActive, $"{enemy}'s special never began.");
        during = true;
        if (ending == Ending.Won)
        {
            bot.Until(() => !special.IsActive);
        }
        else
        {
            Bystander(game, bot, () => !special.IsActive, floored: ending == Ending.CutShortByKnockdown, wrongFooted: () => special is LibertyEnemySpecial { State: LibertySpecialState.Charging });
        }

        during = false;
        string story = $"overcome {overcome}, floored {knockedDown}, {model.GameStateMachine.CurrentState?.GetType().Name}";
        Assert.True(ending == Ending.Won == overcome, story);
        Assert.True(ending != Ending.Won || !knockedDown, story);
        Assert.True(ending != Ending.CutShortByKnockdown || knockedDown, story);

        // Back to plain fighting for long enough that every slide and camera move has come home.
        var (ticker, states) = (model.Ticker, model.Player.StateMachine);
        int calmSinceMS = ticker.AbsoluteTimeMilliseconds;
        bot.Until(() =>
        {
            bool calm = model.GameStateMachine.IsFighting && states.CurrentState == states.PlayerIdleState && !special.IsActive;
            calmSinceMS = calm ? calmSinceMS : ticker.AbsoluteTimeMilliseconds;
            return ticker.AbsoluteTimeMilliseconds - calmSinceMS >= 1500;
        });
        game.ThrowIfErrors();
        Assert.True(model.GameStateMachine.IsFighting, $"{story}, then {model.GameStateMachine.CurrentState?.GetType().Name}");
        Assert.Equal(before, Snapshot(game));
    }

    /// <summary>
    /// Dismisses the help and gets up, and otherwise lets the special run; when told to, first lets the enemy floor the player, or
    /// keeps dodging where the special wants blocks, or changes guard all the time.
    /// </summary>
    private static void Bystander(GameDriver game, BotPlay bot, Func<bool> until, bool floored, Func<bool> wrongFooted)
    {
        var (model, inputs, flow) = (game.Model, game.View.HUD.InputsView, NirkController.GetController().FlowController);
        for (int step = 0; step < 2000 && !until(); step++)
        {
            if (flow.Paused || inputs.GetUp.InputActive)
            {
                bot.Player.Continue();
                bot.Player.GetUp();
            }
            else if (wrongFooted())
            {
                bot.Player.Dodge(Hand.Left, 0.1f);
            }
            else if (floored)
            {
                // Now one guard and now the other, so that a blow of either height gets through.
                model.Player.Life.Damage(model.Player.Life.Life - 1);
                if (step % 4 == 0)
                {
                    bot.Player.GuardHigh();
                }
                else if (step % 4 == 2)
                {
                    bot.Player.Release();
                }
            }

            game.Host.Run(0.1f);
        }
    }

    private static string Snapshot(GameDriver game)
    {
        var (hud, camera) = (game.View.HUD, game.View.CameraView);
        RectTransform[] pieces =
        [
            hud.PlayerPortraitBackground.RectTransform, hud.EnemyPortraitBackground.RectTransform,
            hud.PlayerExhaustion.RectTransform, hud.EnemyExhaustion.RectTransform,
            hud.PlayerLife.RectTransform, hud.EnemyLife.RectTransform,
        ];
        var player = game.View.PlayerView;
        string[] ring =
        [
            $"player shown {player.PlayerGO.Children.Single(child => child.Name == BoxerTemplate.PlayerRigName).ActiveSelf}",
            $"blows aimed elsewhere {player.PoserView.AimsElsewhere}",
            .. Overlays(hud).Select(overlay => $"{overlay.SceneObject.Path} over the ring {Shows(overlay)}"),
        ];
        return string.Join("\n", [$"camera {camera.Transform.Position:F2}", .. pieces.Select(Corners), .. ring]);

        // What darkens or whitens the ring while a special runs, and must not outlast it.
        static IEnumerable<Image> Overlays(RavokHUD hud) => hud.RavokSpecialWidgets.CurrentWidgets.SelectMany(widget => widget switch
        {
            LightsOutWidget dark => (Image[])[dark.LightOverlay, dark.LightBackground, dark.DizzyLightOverlay],
            MasterPlanWidget plan => [plan.BackgroundOverlay, plan.ForgroundOverlay],
            BlockbusterWidget take => [take.IntroWidget.MiddlegroundOverlay],
            _ => [],
        });

        static bool Shows(Image image) => image.SceneObject.ActiveInHierarchy && image.Enabled && image.Alpha > 0.01f;

        static string Corners(RectTransform piece)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            piece.GetWorldCorners(corners);
            return $"{piece.SceneObject.Path} {corners[0]:F1} {corners[2]:F1}";
        }
    }
}
