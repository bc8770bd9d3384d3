namespace NIRK.Ravok.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Load(new BoutChoice());

    private CameraView Camera => _game.View.CameraView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_camera_follows_a_knockdown_in_model_time_and_comes_back()
    {
        AssertAtLandscape(Camera.Landscape.Intro);
        _game.StartFight().Host.Run(1);
        AssertAtLandscape(Camera.Landscape.Fight);

        var bot = new SceneBot(_game, BotKind.Skilled);
        NirkTimer? fall = null;
        _game.Model.EventHub.Listen<EnemyKnockedDownEvent>(RavokEvents.EnemyKnockedDown, knockdown => fall = knockdown.Timer);
        bot.FightUntil(() => fall?.GetPartsPermillionProgress() > 400_000);
        var halfway = Camera.Transform.Position;
        Assert.NotEqual(Camera.Landscape.Fight, halfway);

        NirkGameFlowController.GetFlowController()!.Pause("Test");
        _game.Host.Run(2);
        AssertAt(halfway);

        NirkGameFlowController.GetFlowController()!.Resume("Test");
        bot.FightUntil(() => !fall!.IsScheduled);
        AssertAtLandscape(Camera.Landscape.EnemyKnockdown);

        bot.FightUntil(() => _game.Model.GameStateMachine.IsFighting);
        _game.Host.Run(1);
        AssertAtLandscape(Camera.Landscape.Fight);
    }

    [Fact]
    public void A_timed_move_keeps_both_orientations_in_step_and_is_interrupted_where_it_is()
    {
        Camera.MoveToDestination(Camera.Landscape.Intro + Vector3.UnitX, Camera.Portrait.Intro + Vector3.UnitY, 320, CameraEase.Linear);
        _game.Host.Step(5);
        AssertAtLandscape(Camera.Landscape.Intro + (Vector3.UnitX / 4));

        _game.Turn(portrait: true);
        _game.Host.Step(5);
        var reached = Camera.Portrait.Intro + (Vector3.UnitY / 2);
        AssertAtPortrait(reached);
        Assert.Equal(6.5f * 1280 / 720, _game.View.Set.MiddlegroundCamera.FieldOfView, 0.001f);

        Camera.MoveToFightPosition(320);
        _game.Host.Step(10);
        AssertAtPortrait((reached + Camera.Portrait.Fight) / 2);
        _game.Host.Step(10);
        AssertAtPortrait(Camera.Portrait.Fight);
    }

    [Theory]
    [InlineData(RavokGameCompleteReason.PlayerWonTKO, true)]
    [InlineData(RavokGameCompleteReason.PlayerLostTimeUp, false)]
    public void The_final_bell_turns_to_the_winner(RavokGameCompleteReason reason, bool won)
    {
        _game.Model.EventHub.TriggerEvent(new FinalBellEvent(reason, bellDurationMS: 100));
        _game.Host.Run(0.2f);

        AssertAtLandscape(won ? Camera.Landscape.PlayerWon : Camera.Landscape.PlayerLost);
    }

    [Fact]
    public void The_winner_steps_aside_from_the_beaten_enemys_face_and_stands_solid()
    {
        _game.StartFight();
        new SceneBot(_game, BotKind.Skilled).FightUntil(() => _game.Model.GameStateMachine.CurrentState is GamePlayerWonState);
        _game.Host.Run(1.5f);

        var player = _game.View.PlayerView.PlayerGO.Transform.Position;
        var enemy = _game.View.EnemyView.EnemyGO.Transform.Position;
        var head = NirkCC3Util.GetHead(_game.View.EnemyView.EnemyPoserView.AnimatedTransform).Position;
        Assert.True(MathF.Abs(player.X - enemy.X) > 0.5f, $"The winner stands at {player}, before the enemy at {enemy}.");
        Assert.NotEqual(MathF.Sign(head.X - enemy.X), MathF.Sign(player.X - enemy.X));
        foreach (var skin in _game.View.PlayerView.PlayerGO.GetAllInChildren<SkinnedMeshRenderer>())
        {
            Assert.Equal(1, skin.SharedMaterial!.Color.A);
        }
    }

    /// <summary>
    /// Old Mammoth's raised gloves reached up under the enemy's name and life bar in a 4:3 window, whose fixed camera kept every
    /// enemy inside but not clear of the HUD. The HUD tells the camera where its top row lies, and the camera draws back for each
    /// enemy as far as clears it: for the giant, far more than for Marshal Moxie.
    /// </summary>
    [Fact]
    public void A_wide_picture_draws_back_as_far_as_keeps_the_enemy_from_under_the_hud()
    {
        _game.World.Screen.Resize(1024, 768);
        _game.StartFight().Host.Step(3);
        float moxie = Back(Camera);

        using var giant = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_010));
        giant.World.Screen.Resize(1024, 768);
        giant.StartFight().Host.Step(3);
        var camera = giant.View.CameraView;

        Assert.InRange(Back(camera), moxie + 2, 10);
        Assert.True(Vector3.Distance(camera.FramedInLandscape(camera.Landscape.Fight), camera.Transform.Position) < 0.002f);

        static float Back(CameraView camera) =>
            Vector3.Dot(camera.Landscape.Fight - camera.Transform.Position, Vector3.Transform(Vector3.UnitZ, camera.Landscape.Rotation));
    }

    /// <summary>
    /// Sawbones spreads his arms wider to call his Block and Pain than in any wind-up, and Old Mammoth holds his mimed uppercuts
    /// higher: a tall picture framed for the wind-ups alone cut the gloves at its edges and put them under the names. While the
    /// special runs the camera stands back for its poses too; a wide picture has the room for them and stays where it is.
    /// </summary>
    [Theory]
    [InlineData(RavokEnemies.enemy_007, 720, 1280)]
    [InlineData(RavokEnemies.enemy_007, 1080, 2340)]
    [InlineData(RavokEnemies.enemy_010, 720, 1280)]
    [InlineData(RavokEnemies.enemy_010, 600, 800)]
    [InlineData(RavokEnemies.enemy_010, 1920, 1080)]
    [InlineData(RavokEnemies.enemy_005, 720, 1280)]
    [InlineData(RavokEnemies.enemy_006, 1080, 2340)]
    [InlineData(RavokEnemies.enemy_008, 720, 1280)]
    public void A_special_shows_its_gloves_whole_in_the_picture(RavokEnemies enemy, int width, int height)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(enemy, Variant: 5) { Gestures = height > width }).StartFight();
        var (camera, special, ticker) = (game.View.CameraView, game.Model.Enemy.CurrentSpecial, game.Model.Ticker);
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => game.Model.GameStateMachine.IsFighting);
        game.Host.Run(1);
        var fighting = camera.Transform.Position;

        bot.FightUntil(() => special.IsActive);
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        var faults = new List<string>();
        bot.FightUntil(() =>
        {
            // The blows that a special throws reach out as any blow does; its own poses are to be seen whole.
            int atMS = ticker.AbsoluteTimeMilliseconds - startedMS;
            bool posing = FighterInView.ShowsHisTell(game.Model);
            foreach (var seen in atMS < SettledMS || !posing ? [] : EnemyGlovePoints.InView(game))
            {
                if (seen.X < 0 || seen.X > 1 || seen.Y > 1)
                {
                    faults.Add($"{atMS} ms: a glove leaves the picture at {seen:F2} in {game.Model.Enemy.GetActiveMoveVariation().MoveVariation.Move.Name}");
                }
                else if (camera.Overhead.ToArray().Any(part => part.Contains(seen)))
                {
                    faults.Add($"{atMS} ms: a glove lies under the HUD at {seen:F2}");
                }
            }

            return !special.IsActive || atMS >= ShownMS;
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(5)));
        Assert.Equal(width > height, camera.Transform.Position == fighting);
    }

    // Long enough for the camera to have stood back; long enough to see the longest special through, a stuntman's take too.
    private const int SettledMS = 500;
    private const int ShownMS = 12_000;

    // An upright picture stands back from its positions by as much as this enemy's reach asks.
    private void AssertAtPortrait(Vector3 expected) => AssertAt(Camera.FramedInPortrait(expected));

    // A wide one by as much as keeps this enemy from under the HUD.
    private void AssertAtLandscape(Vector3 expected) => AssertAt(Camera.FramedInLandscape(expected));

    private void AssertAt(Vector3 expected) =>
        Assert.True(Vector3.Distance(expected, Camera.Transform.Position) < 0.002f,
            $"Expected {expected}, but it is at {Camera.Transform.Position}.");
}
