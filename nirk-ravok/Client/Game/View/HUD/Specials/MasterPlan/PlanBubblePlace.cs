namespace NIRK.Ravok.Game;

/// <summary>
/// Moves the Master Plan's speech bubble to the place its window's shape gives it, whenever the window changes shape, and beside his
/// guard as narrow as the camera's picture of him asks: the bubble that is showing keeps showing, at its new height. While the enemy rehearses, a bubble whose place does not stay up then leaves his way
/// at once, since his first move on paper swings a glove over it, and is back at once if the window turns to a shape where it may
/// stay.
/// </summary>
public sealed class PlanBubblePlace : Component
{
    /// <summary>How long the player's controls take to fade out of his rehearsal's way, quicker than his first move of it.</summary>
    public const float StepAsideSeconds = 0.2f;

    private (MasterPlanLayout.WindowShape, MasterPlanLayout.LowNeighbour)? _applied;
    private PlanBubbleShape? _shaped;
    private float _width;
    private PlanBubbleShape? _place;
    private bool? _aside;

    /// <summary>The whole screen's box, whose shape decides the place.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>The camera that draws the boxers, which shows where his guard stands.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it a bubble beside his guard keeps its width.</summary>
    public required RawImage? Picture { get; init; }

    public required RectTransform Container { get; init; }

    /// <summary>The bubble, which hangs from the top of this container and drops into it by its own height.</summary>
    public required RectTransform Bubble { get; init; }

    public required RectTransform Tail { get; init; }

    /// <summary>The tail that points across, out of the bubble's right side.</summary>
    public required RectTransform SideTail { get; init; }

    public required SceneObject Bulb { get; init; }

    public required RectTransform Words { get; init; }

    /// <summary>The plan's text, whose lines the bubble is as tall as.</summary>
    public required TextLabel Message { get; init; }

    /// <summary>Fades the whole bubble, tail and words with it.</summary>
    public required CanvasGroup Fade { get; init; }

    /// <summary>What the bout keeps at the bottom of a tall window, set once the bout is known.</summary>
    public MasterPlanLayout.LowNeighbour Below { get; set; }

    /// <summary>Whether the bout is played by mouse, with its buttons in the bottom right corner, set once the bout is known.</summary>
    public bool DeckBelow { get; set; }

    /// <summary>
    /// Whether the bubble, as tall as its words at the width his guard leaves it, reaches down over the buttons, which a window just
    /// taller than square brings up beside him.
    /// </summary>
    public bool OverDeck { get; private set; }

    /// <summary>Whether the enemy is going through his plan on paper, set on each tick of the bout.</summary>
    public bool Rehearsing { get; set; }

    /// <summary>Whether the bubble is out of the enemy's way.</summary>
    public bool Aside => _aside == true;

    /// <summary>Whether the bubble rises into its place from under it, rather than dropping into it from above.</summary>
    public bool Rises => _place?.Rises == true;

    /// <summary>The bubble's anchored y once it has dropped, or risen, whole into its place.</summary>
    public float ShownY => Rises ? Bubble.Height : -Bubble.Height;

    /// <summary>The bubble's anchored y while it waits this far past its place's edge to come in.</summary>
    public float ParkedY(float distance) => Rises ? -distance : distance;

    private bool InSight => Rises ? Bubble.AnchoredY > 0 : Bubble.AnchoredY < 0;

    protected override void OnLateUpdate()
    {
        var shape = MasterPlanLayout.ShapeOf(Screen.Width, Screen.Height);
        var shaped = _shaped is not null && (shape, Below) == _applied ? _shaped : MasterPlanLayout.Places(shape, Below);
        float full = shaped.Bubble.SizeDelta.X;
        float width = shaped.ClearOfGuard && GuardEdge() is { } guard ? MasterPlanLayout.WidthBesideGuard(full, Screen.Rect.XMax, guard) : full;
        if (shaped != _shaped || width != _width)
        {
            (_applied, _shaped, _width) = ((shape, Below), shaped, width);
            Apply(MasterPlanLayout.BesideGuard(shaped, width));
        }

        // The words may wrap anew, at a new width or in another language, after the place is applied.
        float height = MasterPlanLayout.BubbleHeightAround(Message.PreferredSize.Y);
        if (height != Bubble.SizeDelta.Y)
        {
            Resize(height);
        }

        OverDeck = DeckBelow && MasterPlanLayout.OverDeck(Container.BoundsIn(Screen.Transform), Screen.Rect, new Vector2(World.Screen.Width, World.Screen.Height));

        bool aside = Rehearsing && !_place!.StaysWhileRehearsing;
        if (aside == _aside)
        {
            return;
        }

        _aside = aside;
        Fade.Alpha = aside ? 0 : 1;
    }

    /// <summary>Where the camera shows the rim of the glove he keeps at his guard beside the bubble, while he stands in the ring.</summary>
    private float? GuardEdge()
    {
        if (Picture is null || (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO is not { IsDestroyed: false } enemy)
        {
            return null;
        }

        var shown = Picture.RectTransform.BoundsIn(Screen.Transform);
        return PlayerOnScreen.Around(Camera, shown, enemy.Transform.Position, MasterPlanLayout.SpeakingGuard).XMax;
    }

    private void Apply(PlanBubbleShape place)
    {
        bool wasRising = Rises;
        Container.Place = place.Bubble;
        if (place.Rises != wasRising)
        {
            // From the other edge of its new place: one in sight stays in sight, one waiting still waits out of sight.
            bool shown = wasRising ? Bubble.AnchoredY > 0 : Bubble.AnchoredY < 0;
            float waiting = MathF.Abs(Bubble.AnchoredY);
            Bubble.SceneObject.CancelTweens();
            Bubble.Place = MasterPlanLayout.Hanging(place.Rises, Bubble.SizeDelta.Y, 0);
            Bubble.AnchoredY = shown ? (place.Rises ? Bubble.Height : -Bubble.Height) : (place.Rises ? -waiting : waiting);
        }

        _place = place;
        Resize(place.Bubble.SizeDelta.Y);

        var (tail, other) = place.TailAside ? (SideTail, Tail) : (Tail, SideTail);
        tail.Place = place.Tail;
        tail.SceneObject.SetActive(true);
        other.SceneObject.SetActive(false);
        Bulb.SetActive(place.Bulb);
        Words.Place = place.Words;
    }

    /// <summary>Gives the bubble a height, keeping one that has come into sight whole in sight.</summary>
    private void Resize(float height)
    {
        bool shown = InSight;
        Container.SizeDelta = Container.SizeDelta with { Y = height };
        Bubble.SizeDelta = Bubble.SizeDelta with { Y = height };
        if (shown)
        {
            Bubble.AnchoredY = ShownY;
        }
    }
}
