namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// While the Blitz's lanes run in a tall mouse bout, the close-up brings the dizzy enemy's lowered gloves down to the punch buttons
/// and his hat up under the lanes' charge bar, and the player's own boxer down behind the row of the combos' resting controls.
/// </summary>
public sealed class BlitzLanesInTallWindowsTests
{
    /// <summary>In the canvas's units, pixels of the picture: what shows a part whole beside a control rather than touching it.</summary>
    private const float Clear = 2;

    /// <summary>How far the strip that joins two arcade buttons reaches past their rectangles, in shares of a button's side.</summary>
    private const float StripLip = 0.08f;

    /// <summary>How far the tray under the combos' round buttons stands out from them, in shares of a button's side.</summary>
    private const float TrayRim = 0.12f;

    /// <summary>Less than this share of a part under a control is a touch of its rim, not a cover.</summary>
    private const double Touching = 0.01;

    /// <summary>
    /// From the moment the lanes are all in until they go: no control at the window's foot, nor the strips and trays under its
    /// buttons, lies over the dizzy enemy's face or gloves or comes within a few pixels of them, the charge bar stands clear of his
    /// hat, no punch button lies over the player's head, shoulders or torso, and the combos' shut cards, which stay in sight at
    /// the window's foot while the gloves leave them room, stand over his legs at most, never his arms or torso; in a window
    /// dragged there during the lanes, from upright 3:4 or from 16:9, as in one that started at its shape.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(720, 1280, 600, 800)]
    [InlineData(600, 1000, 1280, 720)]
    public void Nothing_covers_the_dizzy_enemy_or_the_players_boxer_while_the_lanes_run(int width, int height, int fromWidth = 0, int fromHeight = 0)
    {
        bool draggedDuringLanes = fromWidth > 0;
        using var game = new GameDriver(portrait: !draggedDuringLanes || fromHeight > fromWidth);
        game.World.Screen.Resize(draggedDuringLanes ? fromWidth : width, draggedDuringLanes ? fromHeight : height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = true }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var view = (BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!;
        var timing = view.TimingWidget;
        var bot = new BotPlay(game, Device.Pointer);
        // A bout started wide shows no tall buttons at rest, and leaves the icons to the others.
        float iconShareAtRest = PunchButtons(game).Select(IconShare).DefaultIfEmpty(float.PositiveInfinity).Max();
        bot.Until(() => blitz.OnPowerPhase);
        game.Host.Run(timing.TransitionDuration + RavokPowerupWidget.StepAsideSeconds);
        if (draggedDuringLanes)
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(2);
        }

        var (frames, faults) = (0, new List<string>());
        bot.Until(() =>
        {
            if (!blitz.OnPowerPhase || timing.RectTransform.AnchoredY > timing.ActiveAnchoredY)
            {
                return true;
            }

            frames++;
            string when = $"{width}x{height} at {game.Model.Ticker.AbsoluteTimeMilliseconds} ms";
            foreach (var (name, rect, canvas) in Controls(game, view))
            {
                double tell = PlayerInView.EnemyTellHiddenBy(game.World, Grown(rect, Clear), canvas);
                if (tell >= Touching)
                {
                    faults.Add($"{when}: {name} lies over or within {Clear} px of {tell:P1} of the enemy's face or a glove");
                }
            }

            var charge = view.HardPunchChargeWidget.RectTransform;
            var chargeCanvas = charge.SceneObject.GetInParents<Canvas>()!;
            double hat = PlayerInView.EnemyHiddenBy(game.World, Grown(charge.BoundsIn(chargeCanvas.Transform), Clear), chargeCanvas);
            if (hat > 0)
            {
                faults.Add($"{when}: the charge bar lies over or within {Clear} px of {hat:P2} of the enemy, on his hat");
            }

            foreach (var part in PunchButtons(game))
            {
                double torso = PlayerInView.TorsoHiddenBy(game.World, part.RectTransform);
                if (torso >= Touching)
                {
                    faults.Add($"{when}: the {part.Name} button hides {torso:P1} of the player's head, shoulders and torso");
                }

                float share = IconShare(part);
                if (share > iconShareAtRest + 0.02f)
                {
                    faults.Add($"{when}: the {part.Name} button's icon is {share:P0} of its width, {iconShareAtRest:P0} at rest");
                }
            }

            foreach (var part in ConsoleParts(view))
            {
                double upper = PlayerInView.UpperBodyHiddenBy(game.World, part.RectTransform);
                if (upper >= Touching)
                {
                    faults.Add($"{when}: the resting {part.Parent!.Name}'s {part.Name} hides {upper:P1} of the player's head, arms and torso");
                }
            }

            return false;
        });

        Assert.True(frames > 30, $"the lanes showed for {frames} frames");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, first: {string.Join("; ", faults.Take(4))}");
        game.ThrowIfErrors();
    }

    /// <summary>Every control and read-out of the foot in sight while the lanes run, with the trays under the arcade buttons, on its canvas.</summary>
    private static IEnumerable<(string Name, Rect Rect, Canvas Canvas)> Controls(GameDriver game, BlitzPowerupInputView view)
    {
        var half = game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
        var canvas = half.SceneObject.GetInParents<Canvas>()!;
        foreach (var (name, left, right) in new[] { ("jabs", half.LeftJabButton, half.RightJabButton), ("body blows", half.LeftBodyBlowButton, half.RightBodyBlowButton) })
        {
            if (left.SceneObject.ActiveInHierarchy)
            {
                foreach (var part in Strip(left.RectTransform.BoundsIn(canvas.Transform), right.RectTransform.BoundsIn(canvas.Transform)))
                {
                    yield return ($"the {name}' buttons on their strip", part, canvas);
                }
            }
        }

        var touch = view.CurrentTouch;
        var ui = touch.SceneObject.GetInParents<Canvas>()!;
        var round = Enum.GetValues<PowerupControl>().Select(touch.ButtonOf).Where(button => button.SceneObject.ActiveInHierarchy)
            .Select(button => button.RectTransform.BoundsIn(ui.Transform)).ToArray();
        if (round.Length > 0)
        {
            yield return ("the combos' buttons and their tray", Grown(Union(round), round[0].Height * TrayRim), ui);
        }

        foreach (var part in ConsoleParts(view))
        {
            yield return ($"{part.Parent!.Name}'s {part.Name}", part.RectTransform.BoundsIn(ui.Transform), ui);
        }

    }

    /// <summary>
    /// What a strip under two round buttons covers: it reaches past them by its lip, and its ends are round, so it is measured as its
    /// straight middle, as tall as the strip, and a band between the squares that fit in its round ends. Its square corners, which
    /// it does not have, came within a glove's rim of the enemy's glove where the strip stood clear of it.
    /// </summary>
    private static Rect[] Strip(Rect left, Rect right)
    {
        var (lo, hi) = (Vector2.Min(left.Min, right.Min), Vector2.Max(left.Max, right.Max));
        float lip = left.Height * StripLip;
        float radius = (hi.Y - lo.Y + (2 * lip)) / 2;
        float inSquare = radius / MathF.Sqrt(2);
        float middle = (lo.Y + hi.Y) / 2;
        return
        [
            Rect.FromMinMax(new Vector2(lo.X - lip + radius, lo.Y - lip), new Vector2(hi.X + lip - radius, hi.Y + lip)),
            Rect.FromMinMax(new Vector2(lo.X - lip + radius - inSquare, middle - inSquare), new Vector2(hi.X + lip - radius + inSquare, middle + inSquare)),
        ];
    }

    /// <summary>The combos' resting read-outs, lids and round buttons that show.</summary>
    private static IEnumerable<SceneObject> ConsoleParts(BlitzPowerupInputView view) =>
        from container in view.CurrentTouch.Widget.PunchContainers
        from part in container.SceneObject.Children
        where part.Name is "Bay" or "Lid" or "Button" && part.ActiveInHierarchy && SeenAlpha.Of(part) > 0.05f
        select part;

    private static IEnumerable<SceneObject> PunchButtons(GameDriver game)
    {
        var half = game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
        return ((GameplayButton[])[half.LeftJabButton, half.RightJabButton, half.LeftBodyBlowButton, half.RightBodyBlowButton])
            .Select(button => button.SceneObject).Where(button => button.ActiveInHierarchy);
    }

    /// <summary>An icon's width to its button's: the icons are drawn for the buttons at rest, and shrink with a deck drawn in.</summary>
    private static float IconShare(SceneObject button)
    {
        var canvas = button.GetInParents<Canvas>()!.Transform;
        var label = button.Children.Single(child => child.Name == ButtonBuilding.CapLabel);
        var icon = label.Children.Single(child => child.Name == "Icon");
        return icon.RectTransform.BoundsIn(canvas).Width / button.RectTransform.BoundsIn(canvas).Width;
    }

    private static Rect Union(Rect[] rects) => Rect.FromMinMax(
        rects.Select(rect => rect.Min).Aggregate(Vector2.Min), rects.Select(rect => rect.Max).Aggregate(Vector2.Max));

    private static Rect Grown(Rect rect, float by) => Rect.FromMinMax(rect.Min - new Vector2(by), rect.Max + new Vector2(by));
}
