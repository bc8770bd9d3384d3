namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// The pieces of the HUD that slide out of the Lightning round's way, and back when it ends: the portraits, the names beside them,
/// the stamina meters and, in a bout fought with the mouse, the blow buttons, with the round's own buttons that take their place.
/// </summary>
public sealed class LightningMakingWayTests
{
    /// <summary>More than this much of a piece seen is more than a trace of it.</summary>
    private const float Faint = 0.2f;

    /// <summary>How long after the round is over the pieces are given to settle.</summary>
    private const int SettleMS = 600;

    /// <summary>
    /// From the round's opening to a while after it is over, no piece that slides out of its way or back, nor a button that slides
    /// in to take a place, shows more than faintly on a frame where any of it is cut off by the window's edge or by its clip, or
    /// lies over the round's title in view: in wide, square and tall windows, in bouts with keys and with the mouse, and in a
    /// window dragged to another shape partway through the slide, from whose next frame on every piece shows as in one that had
    /// that shape all along. Once the round is over, every piece is home, whole and opaque.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 1080, false, 0)]
    [InlineData(1280, 720, 1280, 720, true, 0)]
    [InlineData(800, 600, 800, 600, true, 0)]
    [InlineData(720, 720, 720, 720, false, 0)]
    [InlineData(600, 800, 600, 800, true, 0)]
    [InlineData(720, 1280, 720, 1280, true, 0)]
    [InlineData(1080, 2340, 1080, 2340, false, 0)]
    [InlineData(1280, 720, 600, 800, true, 60)]
    [InlineData(1024, 768, 720, 1280, false, 40)]
    public void Nothing_that_makes_way_shows_cut_or_over_the_title_and_all_comes_back_whole(
        int fromWidth, int fromHeight, int toWidth, int toHeight, bool gestures, int dragMS)
    {
        var dragged = Round((fromWidth, fromHeight), (toWidth, toHeight), gestures, dragMS);
        Assert.True(dragged.Faults.Count == 0, string.Join("\n", dragged.Faults.Take(20)));
        if ((fromWidth, fromHeight) != (toWidth, toHeight))
        {
            var started = Round((toWidth, toHeight), (toWidth, toHeight), gestures, dragMS);
            int after = dragged.Seen.FindIndex(frame => frame.AtMS > dragMS);
            Assert.Equal(started.Seen.Skip(after + 1).Take(40), dragged.Seen.Skip(after + 1).Take(40));
        }
    }

    /// <summary>
    /// The portraits have a dimmer of the lights-out round's on them, which the Lightning round's fade leaves as it found it: the two
    /// compose, so that a dimmed portrait is gone while the round makes way, and comes back dimmed as it was.
    /// </summary>
    [Fact]
    public void The_fade_of_the_portraits_leaves_the_dimmer_on_them_as_it_was()
    {
        const float Dimmed = 0.5f;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var dimmers = ((LightsOutWidget)game.View.HUD.RavokSpecialWidgets.LightsOutSpecial!).Portraits;
        foreach (var dimmer in dimmers)
        {
            dimmer.Alpha = Dimmed;
        }

        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(600, activate: true, affectUI: true, affectCamera: false, affectBlockGauges: true));
        game.Host.Run(0.3f);
        Assert.All(dimmers, dimmer => Assert.Equal(Dimmed, dimmer.Alpha));
        Assert.Equal(0, SeenAlpha.Of(widget.PlayerPortrait.SceneObject), 0.01f);

        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(250, activate: false, affectUI: true, affectCamera: false, affectBlockGauges: true));
        game.Host.Run(0.6f);
        Assert.All(dimmers, dimmer => Assert.Equal(Dimmed, dimmer.Alpha));
        Assert.Equal(Dimmed, SeenAlpha.Of(widget.PlayerPortrait.SceneObject), 0.01f);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The first Lightning round of a bout, frame by frame from its opening to a while after it is over, in a window given its second
    /// shape this long after the opening: what was amiss on each frame, and how much of each piece showed.
    /// </summary>
    private static (List<string> Faults, List<(int AtMS, string Alphas)> Seen) Round(
        (int Width, int Height) first, (int Width, int Height) then, bool gestures, int dragMS)
    {
        const int LongestRoundMS = 60_000;
        using var game = new GameDriver(portrait: first.Height > first.Width);
        game.World.Screen.Resize(first.Width, first.Height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5) { Gestures = gestures }).StartFight();
        var ticker = game.Model.Ticker;
        var special = (LightningRoundEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var title = game.World.Scenes.FindAll<LightningTitleBandPlace>().Single().Title;
        int openedAtMS = -1;
        game.Model.EventHub.Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, toggle =>
            openedAtMS = toggle.Activate && openedAtMS < 0 ? ticker.AbsoluteTimeMilliseconds : openedAtMS);
        float playerHome = widget.PlayerPortrait.AnchoredX;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => openedAtMS >= 0 || game.Model.GameState == NirkGameState.GameEnded);
        Assert.True(openedAtMS >= 0, "the bout ended before a Lightning round opened");

        var faults = new List<string>();
        var seen = new List<(int AtMS, string Alphas)>();
        int overForMS = 0;
        for (int atMS = 0; overForMS < SettleMS; atMS = ticker.AbsoluteTimeMilliseconds - openedAtMS)
        {
            Assert.True(atMS < LongestRoundMS, $"the round is still on {atMS} ms after it opened");
            var pieces = Pieces(game, widget);
            faults.AddRange(Faults(game, pieces, title, $"{game.World.Screen.Width}x{game.World.Screen.Height} at {atMS} ms"));
            seen.Add((atMS, string.Join(' ', pieces.Select(piece => FormattableString.Invariant($"{piece.Name}={piece.Alpha:F2}")))));
            overForMS = special.State == LightningRoundSpecialState.Inactive ? overForMS + SimulatedHost.FrameMS : 0;
            if (atMS <= dragMS && atMS + SimulatedHost.FrameMS > dragMS)
            {
                game.World.Screen.Resize(then.Width, then.Height);
            }

            bool stepped = false;
            bot.FightUntil(() => stepped || !(stepped = true) || game.Model.GameState == NirkGameState.GameEnded);
        }

        // Home, whole and opaque. A button that the bout has switched off since is no piece of the round's.
        Assert.Equal(playerHome, widget.PlayerPortrait.AnchoredX);
        var screen = game.View.Set.UI.RectTransform;
        foreach (var piece in Pieces(game, widget).Where(piece => piece.Stays))
        {
            var box = piece.Box.BoundsIn(screen.Transform);
            Assert.True(piece.Alpha >= 0.99f, $"{piece.Name} shows at {piece.Alpha:F2} once the round is over");
            Assert.True(!Cut(piece, screen), $"{piece.Name} at {box} is cut once the round is over");
        }

        game.ThrowIfErrors();
        return (faults, seen);
    }

    /// <summary>A piece: what it covers, how much of it shows, and whether it should stand whole once the round is over.</summary>
    private sealed record Piece(string Name, RectTransform Box, float Alpha, bool Stays);

    private static List<Piece> Pieces(GameDriver game, LightningSpecialWidget widget)
    {
        List<Piece> pieces =
        [
            Of("player's portrait", widget.PlayerPortrait),
            Of("enemy's portrait", widget.EnemyPortrait),
            Of("player's meter", widget.PlayerBlockGauge),
            Of("enemy's meter", widget.EnemyBlockGauge),
        ];
        foreach (var name in game.World.Scenes.FindAll<BoxerNameLabel>())
        {
            // A line that the name does not take is no piece of it.
            pieces.AddRange(name.Backings.Select((backing, line) => Of($"{name.Character}'s name, line {line}", backing) with
            {
                Stays = backing.SceneObject.ActiveInHierarchy,
            }));
        }

        var inputs = game.View.HUD.InputsView;
        if (game.Model.GestureControlsEnabled)
        {
            // A button's body is drawn in the arcade stage's picture, and its icon on the canvas.
            float picture = SeenAlpha.Of(game.View.HUD.ArcadeStage.Picture.SceneObject);
            var blows = (NormalGameplayTouchInput)inputs.NormalGameplay.CurrentTouchInput;
            var types = (SpecialLightningTouchInput)inputs.SpecialLightning.CurrentTouchInput;
            (string Name, GameplayButton Button, bool Stays)[] buttons =
            [
                ("left jab", blows.LeftJabButton, true),
                ("right jab", blows.RightJabButton, true),
                ("left body blow", blows.LeftBodyBlowButton, true),
                ("right body blow", blows.RightBodyBlowButton, true),
                ("type A", types.ArrowTypeButton_A, false),
                ("type B", types.ArrowTypeButton_B, false),
                ("type C", types.ArrowTypeButton_C, false),
                ("centred type C", types.ArrowTypeCenteredButton_C, false),
                ("type D", types.ArrowTypeButton_D, false),
            ];
            pieces.AddRange(
                from entry in buttons
                where entry.Button.SceneObject.ActiveInHierarchy
                select new Piece(entry.Name, entry.Button.RectTransform, MathF.Max(picture, SeenAlpha.Of(entry.Button.SceneObject)), entry.Stays));
        }

        return pieces;

        static Piece Of(string name, RectTransform box) => new(name, box, SeenAlpha.Of(box.SceneObject), Stays: true);
    }

    private static IEnumerable<string> Faults(GameDriver game, List<Piece> pieces, TextLabel title, string when)
    {
        var screen = game.View.Set.UI.RectTransform;
        var titleCanvas = title.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var letters = SeenAlpha.Of(title.SceneObject) > Faint ? LettersOnCanvas.Of(title, titleCanvas.Transform) : null;
        // The title stands on a canvas of its own, which covers the window as the HUD's does: both are compared as shares of it.
        var titleShare = letters is { } rect ? Share(rect, titleCanvas.BoundsIn(titleCanvas.Transform)) : (Rect?)null;
        foreach (var piece in pieces.Where(piece => piece.Alpha > Faint))
        {
            var box = piece.Box.BoundsIn(screen.Transform);
            if (Cut(piece, screen))
            {
                yield return FormattableString.Invariant($"{when}: {piece.Name} shows at {piece.Alpha:F2}, cut, at {box}");
            }

            if (titleShare is { } over && Share(box, screen.BoundsIn(screen.Transform)).Intersect(over) is { IsEmpty: false, Width: > 0.002f, Height: > 0.002f })
            {
                yield return FormattableString.Invariant($"{when}: {piece.Name} shows at {piece.Alpha:F2} over the title, at {box}");
            }
        }

        static Rect Share(Rect part, Rect whole) =>
            Rect.FromMinMax((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);
    }

    /// <summary>Whether some of the piece is in view, but not the whole of it: the rest lies past the window's edge, or outside a clip above it.</summary>
    private static bool Cut(Piece piece, RectTransform screen)
    {
        var box = piece.Box.BoundsIn(screen.Transform);
        var seen = box.Intersect(screen.BoundsIn(screen.Transform));
        for (var clip = piece.Box.SceneObject.Parent; clip is not null; clip = clip.Parent)
        {
            seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(screen.Transform)) : seen;
        }

        // Wholly out of view, nothing of it is seen, and so nothing of it is seen cut.
        return !seen.IsEmpty && (seen.Width < box.Width - 0.5f || seen.Height < box.Height - 0.5f);
    }
}
