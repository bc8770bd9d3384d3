namespace NIRK.Ravok.Game;

/// <summary>
/// The lid that shuts over a bay's button or key plate while the bay's read-out steps aside, so that the row still reads as three
/// bays, one of them resting, rather than as two and a gap. Over the strip above the control, the bay is a card that slides down
/// into a slot in the top of its key plate or button, as a card put into a holder, and the lid is the card's own top edge, left
/// out of the slot with the bay's words on it; over the control itself, the lid is a face of the shut card that rolls down over it
/// as a shutter. It sits on the bay's panel.
/// </summary>
public sealed class BayLid : Component
{
    private readonly Action<float> _setClosed;
    private TextLabel[]? _cardsWords;
    private Riding? _card;
    private Riding? _lid;
    private Riding? _roll;
    private bool _shut;

    /// <summary>How far shut the lid is, from 0 wide open to 1 wholly shut: the card in its slot, or the face rolled down.</summary>
    private float _closed;

    public BayLid() => _setClosed = closed => _closed = closed;

    public required CanvasGroup Lid { get; init; }

    /// <summary>
    /// For a lid on a strip over the control: what of the bay slides down into the slot, the panel and all on it, under a clip that
    /// ends at the slot's mouth, the lid's foot. Left unset, the bay's read-out fades out over its control instead.
    /// </summary>
    public RectTransform? Card { get; init; }

    /// <summary>
    /// For a face over the control, a lid without a <see cref="Card"/>: all that it shows, inside the lid, which clips it to the
    /// lid's room. It rolls down from the top of that room as the lid shuts, and back up as it opens, whole and solid all the way.
    /// </summary>
    public RectTransform? Roll { get; init; }

    /// <summary>The dark slit across the top of the key plate or button that the card goes into, shown while the card is in it.</summary>
    public CanvasGroup? Slit { get; init; }

    /// <summary>
    /// The bay's own fade: the card is drawn while it slides, and left undrawn once it is wholly in its slot, where all of it that
    /// is still out lies under the lid.
    /// </summary>
    public CanvasGroup? BayFade { get; init; }

    /// <summary>
    /// Words of the bay that a lid with words of its own would show through as it fades, or pass under as it slides, such as its
    /// title under the lid or a prompt that the lid repeats: gone the moment the lid starts to shut, and back only once it is wide
    /// open again, so that the two never read over one another.
    /// </summary>
    public List<CanvasGroup> Hides { get; } = [];

    /// <summary>Whether the bay is a card that slides into a slot, rather than a read-out that a face rolls down over.</summary>
    public bool Slides => Card is not null;

    /// <summary>How far in its slot the card is, from 0 wide open to 1 wholly in, its top edge then at the lid's place.</summary>
    public float InSlot => Slides ? _closed : 0;

    /// <summary>Shuts as the read-out steps aside, and opens as it comes back, at once where the read-out changes at once.</summary>
    public void Shut(bool shut, float seconds)
    {
        _shut = shut;
        float to = shut ? 1 : 0;

        // Gathered at the first shut, once the powerup has put its words on the card.
        _cardsWords ??= Slides ? [.. Card!.SceneObject.GetAllInChildren<TextLabel>()] : null;
        Lid.CancelTweens();
        if (seconds > 0)
        {
            Lid.TweenValue(_closed, to, seconds, _setClosed);
        }
        else
        {
            _closed = to;
        }

        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    /// <summary>Puts the card or the face where the lid's shutting has brought it, and the words it hides in or out of sight.</summary>
    private void Follow()
    {
        if (Slides)
        {
            Place();
        }
        else
        {
            RollDown();
        }

        ShowHidden();
    }

    /// <summary>Raises the face out of the lid's room by as much of it as is still rolled up, and shows the lid while any is down.</summary>
    private void RollDown()
    {
        _roll ??= new Riding(Roll!);
        _roll.Lower(-(1 - _closed) * Lid.RectTransform.Height);
        Lid.Alpha = _closed > 0 ? 1 : 0;
    }

    /// <summary>
    /// Lowers the card by as much of its way into the slot as it has gone, and keeps the lid on its top edge: the lid comes to its
    /// own place just as the card is wholly in.
    /// </summary>
    private void Place()
    {
        _card ??= new Riding(Card!);
        _lid ??= new Riding(Lid.RectTransform);
        float cardTop = Card!.BoundsIn(SceneObject.Parent!.Transform).Max.Y + _card.Lowered;
        float lidTop = Lid.RectTransform.BoundsIn(SceneObject.Parent!.Transform).Max.Y + _lid.Lowered;
        float drop = cardTop - lidTop;
        bool open = _closed <= 0;
        _card.Lower(_closed * drop);
        _lid.Lower(open ? 0 : -(1 - _closed) * drop);
        float shown = open ? 0 : 1;
        Lid.Alpha = shown;
        if (Slit is { } slit)
        {
            slit.Alpha = shown;
        }

        if (BayFade is { } bay)
        {
            bay.Alpha = _closed >= 1 ? 0 : 1;
        }
    }

    private void ShowHidden()
    {
        float alpha = !_shut && Lid.Alpha <= 0 ? 1 : 0;
        foreach (var hidden in Hides)
        {
            hidden.Alpha = alpha;
        }

        // A card's words go with it while it slides, under the lid's edge as it passes over them, and the lid's words stand for
        // them: cut off by the lid's edge, a word read as a broken card.
        if (_cardsWords is { } words)
        {
            foreach (var word in words)
            {
                word.Alpha = alpha;
            }
        }
    }

    /// <summary>
    /// A part lowered from where its layout puts it: a window that turns lays it out again, and the new place is then the one it is
    /// lowered from.
    /// </summary>
    private sealed class Riding(RectTransform part)
    {
        private Place _laidOut = part.Place;
        private Place _written = part.Place;

        /// <summary>How far below its laid-out place it stands now.</summary>
        public float Lowered => part.Place == _written ? _laidOut.Position.Y - _written.Position.Y : 0;

        public void Lower(float by)
        {
            if (part.Place != _written)
            {
                (_laidOut, _written) = (part.Place, part.Place);
            }

            var lowered = _laidOut.Moved(0, -by);
            if (lowered != part.Place)
            {
                // Only when it moves: placing a part lays out all on it again.
                (_written, part.Place) = (lowered, lowered);
            }
        }
    }
}
