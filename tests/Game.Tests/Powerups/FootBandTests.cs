namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// The foot of a mouse bout's tall window: the powerup's console and the blows' deck side by side, right under the player's own
/// boxer, who is seen from behind there.
/// </summary>
public sealed class FootBandTests
{
    private const float IntroSeconds = 1.5f;
    private const int DodgeFrames = 20;

    public static TheoryData<RavokPowerups, int, int> TallBouts()
    {
        var data = new TheoryData<RavokPowerups, int, int>();
        foreach (var powerup in (RavokPowerups[])[RavokPowerups.Super, RavokPowerups.Shotgun, RavokPowerups.Berzerk, RavokPowerups.Blitz, RavokPowerups.Strategist])
        {
            foreach (var (width, height) in ((int, int)[])[(600, 800), (600, 1000), (720, 1280), (1080, 2340)])
            {
                data.Add(powerup, width, height);
            }
        }

        return data;
    }

    /// <summary>
    /// Whatever the powerup, the bays and their round buttons leave his head, shoulders and chest in sight, as he stands at guard
    /// and through a dodge to either side, and so do the blows' buttons while he stands at guard; they may cover his legs.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallBouts))]
    public void The_foot_band_leaves_the_players_head_shoulders_and_chest_in_sight(RavokPowerups powerup, int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = true }).StartFight();
        game.Host.Run(IntroSeconds);
        var player = FightPlayer.With(Device.Pointer, game);
        var upper = new GlovesBesideBays(game, UpperBody);

        AssertClear("at guard", deck: true);
        foreach (var (side, direction) in new[] { ("left", RavokActiveInputDirection.Left), ("right", RavokActiveInputDirection.Right) })
        {
            player.Hold(direction);
            for (int frame = 0; frame < DodgeFrames; frame++)
            {
                game.Host.Step();
                AssertClear($"dodging {side}, frame {frame}", deck: false);
            }

            player.Release();
            game.Host.Run(0.5f);
        }

        game.ThrowIfErrors();

        (float Apart, string What)[] Console() => [upper.Nearest(keyPlates: false), upper.NearestConsoleButton()];

        void AssertClear(string when, bool deck)
        {
            foreach (var (apart, what) in deck ? [.. Console(), upper.NearestPunchButton()] : Console())
            {
                Assert.True(apart >= 0, $"{when}: {what} lay {-apart:P1} of the window's width over his head, shoulders or chest");
            }
        }
    }

    /// <summary>
    /// Over the keys' plates in a tall window the row of bays stands in the bottom right corner, under the player's own boxer: it
    /// may cover his legs, but neither a bay nor a key plate lies over his head, arms, gloves or torso, down to his hips, as he
    /// fights, dodges and throws the powerup's blows until one of them lands, when he reaches furthest out over the row.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Shotgun, 600, 800)]
    [InlineData(RavokPowerups.Shotgun, 600, 1000)]
    [InlineData(RavokPowerups.Shotgun, 720, 1280)]
    [InlineData(RavokPowerups.Super, 600, 800)]
    [InlineData(RavokPowerups.Super, 600, 1000)]
    [InlineData(RavokPowerups.Super, 720, 1280)]
    [InlineData(RavokPowerups.Berzerk, 600, 800)]
    [InlineData(RavokPowerups.Berzerk, 600, 1000)]
    [InlineData(RavokPowerups.Berzerk, 720, 1280)]
    [InlineData(RavokPowerups.Blitz, 600, 800)]
    [InlineData(RavokPowerups.Blitz, 600, 1000)]
    [InlineData(RavokPowerups.Blitz, 720, 1280)]
    [InlineData(RavokPowerups.Strategist, 600, 800)]
    [InlineData(RavokPowerups.Strategist, 600, 1000)]
    [InlineData(RavokPowerups.Strategist, 720, 1280)]
    public void Over_the_keys_the_row_leaves_the_players_upper_body_in_sight(RavokPowerups powerup, int width, int height)
    {
        const int LookEveryFrames = 3;
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup)).StartFight();
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var parts = widget.PunchContainers
            .SelectMany(container => container.SceneObject.Children.Where(child => child.Name is "Bay" or "KeyPlate" or "ShortKeyPlate"))
            .ToArray();
        bool landed = false;
        game.Model.EventHub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit =>
            landed |= hit.HitType == EnemyAttackHitType.Hit && hit.PlayerAction.ToString().StartsWith("Powerup", StringComparison.Ordinal));
        var bot = new SceneBot(game, BotKind.Skilled, powerup);
        bot.FightUntil(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
        game.Host.Run(IntroSeconds);

        var hiding = new List<string>();
        int frame = 0, afterLanding = 0;
        bot.FightUntil(() =>
        {
            if (frame++ % LookEveryFrames == 0)
            {
                Look($"frame {frame}, in {game.Model.Player.StateMachine.CurrentState?.GetType().Name}");
            }

            afterLanding += landed ? 1 : 0;
            return afterLanding > 30 || frame > 60 * 40;
        });

        Assert.True(landed, "No blow of the powerup landed");
        Assert.True(hiding.Count == 0, string.Join('\n', hiding.Take(12)));
        game.ThrowIfErrors();

        void Look(string when) => hiding.AddRange(ConsoleOverHim.Hiding(game.World, parts, when));
    }

    /// <summary>
    /// A keys bout's window dragged from wide to tall and back, mid-bout, shows the row of bays as a bout started at each shape
    /// does: the same parts shown, each in the same place, down to the low bays' title strips and the short key plates.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Super, 600, 800)]
    [InlineData(RavokPowerups.Blitz, 720, 1280)]
    [InlineData(RavokPowerups.Strategist, 600, 1000)]
    public void A_keys_row_dragged_to_a_tall_window_and_back_lies_as_one_started_there(RavokPowerups powerup, int width, int height)
    {
        var (tall, wide) = (Row(width, height), Row(1280, 720));
        using var game = Bout(1280, 720);
        foreach (var (w, h, started) in new[] { (width, height, tall), (1280, 720, wide), (width, height, tall) })
        {
            game.World.Screen.Resize(w, h);
            game.Host.Step(3);
            Assert.Equal(started, Parts(game));
        }

        game.ThrowIfErrors();

        string[] Row(int w, int h)
        {
            using var started = Bout(w, h);
            return Parts(started);
        }

        GameDriver Bout(int w, int h)
        {
            var game = new GameDriver(portrait: h > w);
            game.World.Screen.Resize(w, h);
            game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup)).StartFight();
            new BotPlay(game, Device.Keyboard).Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
            game.Host.Run(IntroSeconds);
            return game;
        }

        static string[] Parts(GameDriver game)
        {
            var widget = game.View.HUD.InputsView.Powerup!.Widget;
            var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform.Transform;
            return [.. widget.PunchContainers
                .SelectMany(container => container.SceneObject.GetAllInChildren<RectTransform>())
                .Where(part => part.SceneObject.Name is "Bay" or "Well" or "TitleStrip" or "Lid" or "KeyPlate" or "ShortKeyPlate")
                .Select(part => $"{part.SceneObject.Parent!.Name}/{part.SceneObject.Name} {part.SceneObject.ActiveInHierarchy} {Rounded(part.BoundsIn(ui))}")];
        }

        static string Rounded(Rect rect) => $"{rect.Min.X:F0},{rect.Min.Y:F0} {rect.Size.X:F0}x{rect.Size.Y:F0}";
    }

    /// <summary>
    /// Low as they are, the bays each show their title whole, so that the three read-outs can be told apart without the buttons'
    /// icons: the letters fit where they are laid out, inside the window.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallBouts))]
    public void Every_low_bay_shows_its_title_whole(RavokPowerups powerup, int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = true }).StartFight();
        game.Host.Run(IntroSeconds);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform;
        foreach (var container in widget.PunchContainers)
        {
            var bay = container.SceneObject.Children.Single(child => child.Name == "Bay");
            var titles = bay.GetAllInChildren<TextLabel>()
                .Where(label => label.SceneObject.Get<RavokLocalizedTMPText>()?.TextKey?.StartsWith("HUD.Powerup.", StringComparison.Ordinal) == true)
                .Where(label => label.SceneObject.ActiveInHierarchy)
                .ToArray();
            string name = container.SceneObject.Name;
            Assert.True(titles.Length == 1, $"{name} shows {titles.Length} titles");
            var title = titles[0];
            Assert.True(title.Text.Length > 0 && title.Text != title.SceneObject.Get<RavokLocalizedTMPText>()!.TextKey, $"{name}'s title reads \"{title.Text}\"");
            var (letters, room) = (LettersOnCanvas.Of(title, ui.Transform)!.Value, title.RectTransform.BoundsIn(ui.Transform));
            Assert.True(Inside(letters, room) && Inside(letters, ui.Rect), $"{name}'s title \"{title.Text}\" lies at {letters}, out of {room} or the window {ui.Rect}");
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// Each low bay's title strip stands over the plate that joins the round buttons, not on its rim: with the buttons as tall as
    /// the room under the strips, the strips' feet lay on the plate's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallBouts))]
    public void The_title_strips_stand_clear_of_the_buttons_plate(RavokPowerups powerup, int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = true }).StartFight();
        game.Host.Run(IntroSeconds);
        var view = game.View.HUD.InputsView.Powerup!;
        var first = (GameplayArcadeButtonRenderer)view.CurrentTouch.ButtonOf(PowerupControl.Left).Renderer;
        var plate = game.World.Scenes.FindAll<GameplayArcadeButtonBase_2>().Single(strip => strip.Button_1 == first.Transform);
        float plateTop = plate.Renderer.Mesh!.Vertices.Max(vertex => first.WorldCamera.WorldToViewportPoint(plate.Transform.TransformPoint(vertex)).Y);
        float pixel = 1f / (height * 224f / width);
        foreach (var container in view.Widget.PunchContainers)
        {
            var strip = container.SceneObject.GetAllInChildren<RectTransform>().Single(part => part.SceneObject.Name == "TitleStrip");
            var camera = strip.SceneObject.GetInParents<Canvas>()!.Camera!;
            float foot = camera.WorldToViewportPoint(strip.Transform.TransformPoint(new Vector3(strip.Rect.Min, 0))).Y;
            Assert.True(
                foot - plateTop >= pixel,
                $"{container.SceneObject.Name}'s title strip stands {(foot - plateTop) / pixel:F1} pixels of the picture over the buttons' plate");
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// The row of low bays stands as far from the left edge of a tall window as from the plates of the blows' buttons beside it:
    /// pressed against the edge, it looked crammed while the buttons had room.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallBouts))]
    public void The_row_stands_as_far_from_the_left_edge_as_from_the_blows_plates(RavokPowerups powerup, int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = true }).StartFight();
        game.Host.Run(IntroSeconds);
        var bays = game.View.HUD.InputsView.Powerup!.Widget.PunchContainers
            .Select(container => container.SceneObject.Children.Single(child => child.Name == "Bay").RectTransform)
            .ToArray();
        var camera = bays[0].SceneObject.GetInParents<Canvas>()!.Camera!;
        float X(RectTransform part, Vector2 point) => camera.WorldToViewportPoint(part.Transform.TransformPoint(new Vector3(point, 0))).X;
        var blows = game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
        var lefts = new[] { blows.LeftJabButton, blows.LeftBodyBlowButton }.Select(button => (GameplayArcadeButtonRenderer)button.Renderer).ToArray();
        float plates = game.World.Scenes.FindAll<GameplayArcadeButtonBase>()
            .Where(strip => lefts.Any(look => strip.Button_1 == look.Transform))
            .SelectMany(strip => strip.Renderer.Mesh!.Vertices.Select(vertex => lefts[0].WorldCamera.WorldToViewportPoint(strip.Transform.TransformPoint(vertex)).X))
            .Min();
        float pixel = 1f / 224;
        float margin = X(bays[0], bays[0].Rect.Min) / pixel;
        float gap = (plates - X(bays[^1], bays[^1].Rect.Max)) / pixel;
        Assert.True(Math.Abs(margin - gap) <= 1, $"The row stands {margin:F1} pixels of the picture from the left edge and {gap:F1} from the blows' plates");
        game.ThrowIfErrors();
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.01f && inner.Min.Y >= outer.Min.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f && inner.Max.Y <= outer.Max.Y + 0.01f;

    /// <summary>His head, both shoulders and the middle of his back, each about a glove across.</summary>
    private static Transform[] UpperBody(GameDriver game)
    {
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        return [NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftUpperArm(rig), NirkCC3Util.GetRightUpperArm(rig), NirkCC3Util.GetSpine_02(rig)];
    }
}
