namespace NIRK.Ravok.Game;

/// <summary>
/// A boxer's name in the HUD. It stands beside the stamina meter while the top row has room for both names and the clock, and moves
/// beside the portrait, where it may take two lines, in a window too narrow for that. Beside the portrait it goes where the portrait
/// goes across the screen, so that it leaves with it when a special clears the top of the screen. A dark backing for each line, fitted
/// to that line's letters wherever they stand, keeps the edges of the hall behind them, as a lamp's shade or a rail, from reading as
/// strokes of the letters, and leaves no empty block beside the shorter of two lines.
/// </summary>
public sealed class BoxerNameLabel : Component, NirkInitializableView
{
    /// <summary>How far the backing reaches past the letters' sides and capitals, which their outline takes.</summary>
    public const float BackingMargin = 1;

    private bool? _besideMeter;
    private Rect _backedLetters;
    private float _portraitRestingX;
    private float _portraitShift;

    public required CharacterType Character { get; init; }

    public required TextLabel Label { get; init; }

    /// <summary>The whole screen's box, whose width decides.</summary>
    public required RectTransform Screen { get; init; }

    public required (Place Place, TextStyle Style) BesideMeter { get; init; }

    public required (Place Place, TextStyle Style) BesidePortrait { get; init; }

    public required RectTransform Portrait { get; init; }

    /// <summary>A backing for each line that the name may take, drawn before the label beside it in the same parent.</summary>
    public required IReadOnlyList<RectTransform> Backings { get; init; }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        Label.Text = NirkServices.GetInstance().Localization.GetGameString(
            Character == CharacterType.Player ? "HUD.PlayerName" : $"Enemy.Name.{RavokModel.GetRavokModel()!.Enemy.EnemyId}");

    protected override void OnCreate() => _portraitRestingX = Portrait.AnchoredX;

    protected override void OnLateUpdate()
    {
        bool besideMeter = !HudLayout.NamesBesidePortrait(Screen.Width);
        float shift = besideMeter ? 0 : Portrait.AnchoredX - _portraitRestingX;
        if (besideMeter != _besideMeter || shift != _portraitShift)
        {
            (_besideMeter, _portraitShift) = (besideMeter, shift);
            var (place, style) = besideMeter ? BesideMeter : BesidePortrait;
            Label.RectTransform.Place = place.Moved(shift, 0);
            Label.SetStyle(style);
            _backedLetters = default;
        }

        if (Label.LettersRect is var letters && letters != _backedLetters)
        {
            _backedLetters = letters;
            FitBackings();
        }
    }

    // Should the name ever take more lines than there are backings, the last one holds all the rest.
    private void FitBackings()
    {
        var label = Label.RectTransform;
        int lines = string.IsNullOrWhiteSpace(Label.Text) ? 0 : Label.LineCount;
        for (int i = 0; i < Backings.Count; i++)
        {
            var backing = Backings[i];
            backing.SceneObject.SetActive(i < lines);
            if (i < lines)
            {
                var (low, high) = RoomOf(i, i == Backings.Count - 1 ? lines - 1 : i);
                backing.Place = label.Place.WithOffsets(label.OffsetMin + low - label.Rect.Min, label.OffsetMax + high - label.Rect.Max);
            }
        }
    }

    // Down past each baseline by the lines' leading, which holds the tails of g, p and y.
    private (Vector2 Low, Vector2 High) RoomOf(int firstLine, int lastLine)
    {
        float tails = Label.Font.LineHeight(Label.DrawnSize) - Label.DrawnSize;
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (int line = firstLine; line <= lastLine; line++)
        {
            var letters = Label.LineLettersRect(line);
            (low, high) = (Vector2.Min(low, letters.Min - new Vector2(BackingMargin, tails)), Vector2.Max(high, letters.Max + new Vector2(BackingMargin)));
        }

        return (low, high);
    }
}
