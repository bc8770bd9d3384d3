namespace NIRK.Ravok.Game;

/// <summary>
/// A plate that rises from below the screen and urges the player to tap, its two glyphs beating in turn. It is wide and low, its
/// heading over a row of the two glyphs and the word between them, or where that leaves no room, narrow and tall, its heading
/// over the word and the glyphs under that.
/// </summary>
public sealed class MashPrompt : Component
{
    public const float Width = 112;
    public const float Height = 46;

    /// <summary>As narrow as holds its two glyphs side by side.</summary>
    public const float NarrowWidth = 66;

    public const float NarrowHeight = 58;

    private const float HeadingLineHeight = 20;

    private static readonly float s_parkedY = -NarrowHeight - Theme.Margin - LandscapeOverscanAdjuster.WidestInset.Y;
    private const float BeatsPerSecond = 7;
    private const float BeatDepth = 2;
    private const float JoltScale = 1.25f;
    private const float JoltSeconds = 0.12f;

    private float _lowestY = float.MinValue;
    private bool _shown;
    private float _slideEnds;

    /// <summary>Where the plate stands across while it is shown, unless something it must keep clear of moves it aside.</summary>
    public required float InwardX { get; set; }

    /// <summary>Where the plate stands while it is shown, unless something it must keep clear of lifts it.</summary>
    public required float InwardY { get; set; }

    /// <summary>Where the plate stands while it is shown: at its place, or higher where it is kept above something.</summary>
    public float ShownY => MathF.Max(InwardY, _lowestY);

    public required RectTransform Heading { get; init; }

    public required RectTransform[] Beaters { get; init; }

    /// <summary>The word between the glyphs.</summary>
    public required RectTransform Word { get; init; }

    /// <summary>The row of the word and the glyphs.</summary>
    public required RectTransform Controls { get; init; }

    public required MashPromptShape WideShape { get; init; }

    public required MashPromptShape NarrowShape { get; init; }

    /// <summary>Whether it stands narrow and tall.</summary>
    public bool IsNarrow { get; private set; }

    /// <param name="at">An anchor on the bottom edge, and where the plate stands when it is shown.</param>
    /// <param name="glyphs">The texts of the two things to tap.</param>
    public static MashPrompt Build(SceneObject parent, string headingKey, Place at, (string Left, string Right) glyphs)
    {
        const float glyphWidth = 30;
        var wide = new MashPromptShape(
            new Vector2(Width, Height),
            Place.Top(HeadingLineHeight, down: 4, inset: 8).PivotedAt(Anchor.Centre),
            Place.Bottom(Theme.HintHeight, up: 7, inset: 7),
            Place.Fill(),
            Place.At(Anchor.Left, 0, 0, glyphWidth, Theme.HintHeight),
            Place.At(Anchor.Right, 0, 0, glyphWidth, Theme.HintHeight));
        var narrow = new MashPromptShape(
            new Vector2(NarrowWidth, NarrowHeight),
            Place.Top(HeadingLineHeight, down: 4, inset: 4).PivotedAt(Anchor.Centre),
            Place.Bottom(2 * Theme.HintHeight, up: 5, inset: 3),
            Place.Top(Theme.HintHeight),
            Place.At(Anchor.BottomLeft, 0, 0, glyphWidth, Theme.HintHeight),
            Place.At(Anchor.BottomRight, 0, 0, glyphWidth, Theme.HintHeight));
        var parked = at with { Position = at.Position with { Y = s_parkedY }, SizeDelta = wide.Size };
        var plate = parent.Panel("Prompt", parked, PanelLook.Red);
        var style = Fonts.Title with { Size = 14, ShadowDrop = 2 };
        var heading = plate.Label(headingKey, style, wide.Heading);
        var row = plate.Box("Controls", wide.Controls);
        var word = row.Label("HUD.Mash", Fonts.Hud, wide.Word);
        RectTransform Beater(string side, Place place, string text)
        {
            var beater = row.Box($"{side}Control", place);
            beater.GamepadText("Control", text, Fonts.Hud with { Wraps = false });
            return beater.RectTransform;
        }

        return plate.Add(new MashPrompt
        {
            InwardX = at.Position.X,
            InwardY = at.Position.Y,
            Heading = heading.RectTransform,
            Beaters = [Beater("Left", wide.LeftControl, glyphs.Left), Beater("Right", wide.RightControl, glyphs.Right)],
            Word = word.RectTransform,
            Controls = row.RectTransform,
            WideShape = wide,
            NarrowShape = narrow,
        });
    }

    /// <summary>Takes the narrow and tall shape, or the wide and low one, keeping its foot and the side it is anchored by.</summary>
    public void Narrows(bool narrow)
    {
        if (narrow == IsNarrow)
        {
            return;
        }

        IsNarrow = narrow;
        var shape = narrow ? NarrowShape : WideShape;
        RectTransform.SizeDelta = shape.Size;
        Heading.Place = shape.Heading;
        Controls.Place = shape.Controls;
        Word.Place = shape.Word;
        Beaters[0].Place = shape.LeftControl;
        Beaters[1].Place = shape.RightControl;
    }

    /// <summary>Whether the plate shows in a space, rather than being parked below the window's foot.</summary>
    public bool IsUpIn(RectTransform space) =>
        SceneObject.ActiveInHierarchy && RectTransform.BoundsIn(space.Transform).YMax > space.Rect.Y;

    public void Show(int durationMS)
    {
        _shown = true;
        SlideTo(ShownY, durationMS);
    }

    /// <summary>Moves where the plate stands while it is shown; a plate that stands there goes along, across as it keeps clear.</summary>
    public void StandAt(Vector2 at)
    {
        InwardX = at.X;
        Move(at.Y, _lowestY);
    }

    /// <summary>Keeps the shown plate's foot at this height or higher; <see cref="float.MinValue"/> lets it down to its place.</summary>
    public void KeepAbove(float y)
    {
        if (y != _lowestY)
        {
            Move(InwardY, y);
        }
    }

    public void Hide(int durationMS)
    {
        _shown = false;
        SlideTo(s_parkedY, durationMS);
    }

    /// <summary>Answers one tap.</summary>
    public void Jolt()
    {
        Heading.CancelTweens();
        Heading.Transform.LocalScale = new Vector3(JoltScale);
        Heading.Transform.TweenScale(Vector3.One, JoltSeconds);
    }

    protected override void OnUpdate()
    {
        // A plate that slid in towards where it stood then goes on to where it stands now.
        if (_shown && World.Time.Now >= _slideEnds && RectTransform.AnchoredY != ShownY)
        {
            RectTransform.AnchoredY = ShownY;
        }

        int down = (int)(World.Time.Now * BeatsPerSecond) % Beaters.Length;
        for (int i = 0; i < Beaters.Length; i++)
        {
            Beaters[i].AnchoredY = i == down ? 0 : BeatDepth;
        }
    }

    private void Move(float inwardY, float lowestY)
    {
        bool standing = RectTransform.AnchoredY == ShownY;
        (InwardY, _lowestY) = (inwardY, lowestY);
        if (standing)
        {
            RectTransform.AnchoredY = ShownY;
        }
    }

    private void SlideTo(float y, int durationMS)
    {
        this.CancelTweens();
        _slideEnds = World.Time.Now + (durationMS / 1000f);
        RectTransform.TweenAnchoredY(y, durationMS / 1000f).WithEase(Ease.InQuad);
    }
}
