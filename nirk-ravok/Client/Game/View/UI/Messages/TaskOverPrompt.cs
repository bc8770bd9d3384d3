namespace NIRK.Ravok.Game;

/// <summary>
/// While a prompt to mash is up, the player lies on the canvas, low in the picture, where a lesson's task stands: the task then
/// stands higher, above him, so that he is still seen to be down. Nobody strikes at a boxer who is down, so it may stand over
/// the enemy's legs then. In a tall window the task stands on the hint's plate, low on the left, and that is where the
/// prompts rise: there it also stands centred over the prompt and wider, following it as it slides, just over the prompt where
/// that leaves the fallen boxer's head and torso in sight, as in the tallest windows, and otherwise above him. Where a line above
/// him would run across the legs of the enemy who stands over him, as in a 3:4 or 3:5 window, it stands instead beside her legs,
/// left of them and above him, in as many lines as it takes, unless the floor beside the prompt, under him, holds it in longer
/// lines, as a 9:16 window's does where no buttons on the glass stand there. It comes home as the prompt goes.
/// </summary>
public sealed class TaskOverPrompt : Component
{
    /// <summary>The least width beside the enemy's legs that holds a word of the task to a line.</summary>
    private const float LeastWidthBesideHer = 48;

    /// <summary>
    /// The least width beside a prompt that holds three words of the task to a line: narrower, it stands instead beside the
    /// enemy's legs, higher.
    /// </summary>
    private const float LeastWidthUnderHim = 96;

    private readonly EnemyLegsOnScreen _legs = new();

    private MashPrompt[]? _prompts;

    /// <summary>
    /// How high the task last stood at its width over a prompt: where it stands in more lines beside the enemy's legs, that is still
    /// what it would need over the prompt.
    /// </summary>
    private float _highOverAPrompt;

    /// <summary>Where the task stands while no prompt is up: anchored at the foot of its parent, by its own foot.</summary>
    public required Place Home { get; init; }

    /// <summary>Where the task stands instead while no prompt is up, in a bout steered by the buttons on the glass.</summary>
    public Place? HomeAmidButtons { get; init; }

    /// <summary>How wide the task is while it stands centred over a prompt that reaches up to it.</summary>
    public float OverWidth { get; init; }

    /// <summary>From the top of a prompt to the foot of the task over it.</summary>
    public required float Gap { get; init; }

    /// <summary>
    /// How far up its parent the task's foot stands at least while a prompt is up, as a share of the parent's height, unless it
    /// stands clear of the fallen boxer just over the prompt.
    /// </summary>
    public float OverTheFallen { get; init; }

    /// <summary>The camera that draws the boxers, where the task looks for room under the fallen boxer.</summary>
    public Camera? Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the task looks for room under the fallen boxer.</summary>
    public RawImage? Picture { get; init; }

    /// <summary>
    /// Where the task stands instead while a prompt is up, if it has a place of its own then, as a wide window's task beside the
    /// prompt has: there the fallen boxer leaves it more room than the standing one.
    /// </summary>
    public Place? Fallen { get; init; }

    /// <summary>
    /// How high the task is on one line. Where its home leaves less room than that under the standing boxer's waist, or than its
    /// lines take there, as a 3:4 window does amid the buttons on the glass, the task stands instead beside him, left of his body,
    /// in as many lines as it takes.
    /// </summary>
    public float OneLineHeight { get; init; }

    /// <summary>The task's box, as high as its words: how high it would be at another width decides where it stands.</summary>
    public TextFittedPanel? Fitted { get; init; }

    /// <summary>What the task keeps from the window's edge, and from the boxer where it stands beside him.</summary>
    public float Margin { get; init; }

    // Before the box is kept inside its parent, which follows its width; its height follows the text as it wraps anew.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        // Every prompt is built with the fight's screens, before a lesson shows its first task.
        _prompts ??= [.. World.Scenes.FindAll<MashPrompt>()];
        if (Fallen is { } fallen)
        {
            // Its height follows its text.
            var place = Array.Exists(_prompts, prompt => prompt.IsUpIn(parent)) ? fallen : Home;
            place = place with { SizeDelta = place.SizeDelta with { Y = RectTransform.SizeDelta.Y } };
            if (place != RectTransform.Place)
            {
                RectTransform.Place = place;
            }

            return;
        }

        var amidButtons = RavokGameDeviceUtil.GetMainInput() == NirkInputType.Touch ? HomeAmidButtons : null;
        var home = amidButtons ?? Home;
        var (at, width) = Beside(parent, home) ?? (home.Position, home.SizeDelta.X);
        if (RectTransform.Width == OverWidth || _highOverAPrompt <= 0)
        {
            _highOverAPrompt = RectTransform.Height;
        }

        foreach (var prompt in _prompts)
        {
            if (!prompt.IsUpIn(parent))
            {
                continue;
            }

            var bounds = prompt.RectTransform.BoundsIn(parent.Transform);
            float foot = bounds.YMax - parent.Rect.Y + Gap;
            float centre = bounds.Centre.X - parent.Rect.Centre.X;
            at.Y = ClearUnderTheFallen(parent, centre, foot) ? at.Y : MathF.Max(at.Y, OverTheFallen * parent.Rect.Height);
            if (foot > home.Position.Y && Math.Abs(centre - home.Position.X) < (bounds.Width + home.SizeDelta.X) / 2)
            {
                (at, width) = (new Vector2(centre, MathF.Max(foot, at.Y)), OverWidth);
                if (BesideHerLegs(parent, at, width, foot) is { } besideHer)
                {
                    // Amid the buttons on the glass, those to mash hold the floor right of the prompt.
                    (at, width) = (amidButtons is null ? UnderTheFallen(parent, bounds) : null) ?? besideHer;
                }

                break;
            }
        }

        if (at != RectTransform.AnchoredPosition)
        {
            RectTransform.AnchoredPosition = at;
        }

        if (width != RectTransform.Width)
        {
            RectTransform.Width = width;
        }
    }

    /// <summary>
    /// Where the task stands beside the standing boxer, from the window's margin to his left side, if a line of it on its home
    /// would rise over his waist: on the hint's plate there it lay over his back, in two lines amid the buttons on the glass.
    /// </summary>
    private (Vector2 At, float Width)? Beside(RectTransform parent, Place home)
    {
        if (Camera is null || Picture is null || OneLineHeight <= 0)
        {
            return null;
        }

        // A task that wraps on its home stands higher there than one line.
        float high = MathF.Max(OneLineHeight, Fitted?.HeightAt(home.SizeDelta.X) ?? 0);
        var body = PlayerOnScreen.Around(Camera, Picture.RectTransform.BoundsIn(parent.Transform), PlayerView.Mark, PlayerOnScreen.Standing);
        if (home.Position.Y + high <= body.Y - parent.Rect.Y)
        {
            return null;
        }

        float left = Margin - (parent.Rect.Width / 2);
        float right = body.X - parent.Rect.Centre.X - Margin;
        return (new Vector2((left + right) / 2, home.Position.Y), right - left);
    }

    /// <summary>
    /// Where the task stands beside the legs of the enemy who stands over the fallen boxer, from the window's margin to her left
    /// leg and with its foot over both him and the prompt, if a line of it where it stands would run across her legs.
    /// </summary>
    private (Vector2 At, float Width)? BesideHerLegs(RectTransform parent, Vector2 at, float width, float overThePrompt)
    {
        if (Camera is null || Picture is null)
        {
            return null;
        }

        var shown = Picture.RectTransform.BoundsIn(parent.Transform);
        var legs = _legs.Around(Camera, shown);
        var line = new Rect(parent.Rect.Centre.X + at.X - (width / 2), parent.Rect.Y + at.Y, width, _highOverAPrompt);
        float left = Margin - (parent.Rect.Width / 2);
        float right = legs.X - parent.Rect.Centre.X - Margin;
        if (legs.Width <= 0 || line.Intersect(legs).IsEmpty || right - left < LeastWidthBesideHer)
        {
            return null;
        }

        var him = PlayerOnScreen.Around(Camera, shown, PlayerView.Mark, PlayerOnScreen.Lying);
        float foot = MathF.Max(overThePrompt, him.YMax - parent.Rect.Y + Gap);
        return (new Vector2((left + right) / 2, foot), right - left);
    }

    /// <summary>
    /// Where the task stands on the floor beside the prompt, from its right side to the window's margin and on the same foot, if
    /// that row holds it under the fallen boxer with a gap: beside the legs of the enemy over him, the room left a word or two to a
    /// line.
    /// </summary>
    private (Vector2 At, float Width)? UnderTheFallen(RectTransform parent, Rect prompt)
    {
        if (Camera is null || Picture is null || Fitted is null)
        {
            return null;
        }

        var him = PlayerOnScreen.Around(Camera, Picture.RectTransform.BoundsIn(parent.Transform), PlayerView.Mark, PlayerOnScreen.Lying);
        float left = prompt.XMax - parent.Rect.Centre.X + Gap;
        float right = (parent.Rect.Width / 2) - Margin;
        float foot = prompt.Y - parent.Rect.Y;
        float room = him.Y - prompt.Y - Gap;
        float width = right - left;
        if (width < LeastWidthUnderHim || Fitted.HeightAt(width) > room)
        {
            return null;
        }

        return (new Vector2((left + right) / 2, foot), width);
    }

    /// <summary>Whether the task, centred over a prompt with its foot this far up its parent, leaves the fallen boxer's head and torso in sight.</summary>
    private bool ClearUnderTheFallen(RectTransform parent, float centre, float foot)
    {
        if (Camera is null || Picture is null)
        {
            return false;
        }

        var body = PlayerOnScreen.Around(Camera, Picture.RectTransform.BoundsIn(parent.Transform), PlayerView.Mark, PlayerOnScreen.Lying);
        var task = new Rect(parent.Rect.Centre.X + centre - (OverWidth / 2), parent.Rect.Y + foot, OverWidth, _highOverAPrompt + Gap);
        return task.Intersect(body).IsEmpty;
    }

}
