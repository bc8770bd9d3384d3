namespace NIRK.Ravok.Game;

/// <summary>A plate that rises from below the screen and urges the player to tap, its two glyphs beating in turn.</summary>
public sealed class MashPrompt : Component
{
    public const float Width = 112;
    public const float Height = 46;

    private static readonly float s_parkedY = -Height - Theme.Margin - LandscapeOverscanAdjuster.WidestInset.Y;
    private const float BeatsPerSecond = 7;
    private const float BeatDepth = 2;
    private const float JoltScale = 1.25f;
    private const float JoltSeconds = 0.12f;

    private float _lowestY = float.MinValue;
    private bool _shown;
    private float _slideEnds;

    /// <summary>Where the plate stands while it is shown, unless something it must keep clear of lifts it.</summary>
    public required float InwardY { get; set; }

    /// <summary>Where the plate stands while it is shown: at its place, or higher where it is kept above something.</summary>
    public float ShownY => MathF.Max(InwardY, _lowestY);

    public required RectTransform Heading { get; init; }

    public required RectTransform[] Beaters { get; init; }

    /// <param name="at">An anchor on the bottom edge, and where the plate stands when it is shown.</param>
    /// <param name="glyphs">The texts of the two things to tap.</param>
    public static MashPrompt Build(SceneObject parent, string headingKey, Place at, (string Left, string Right) glyphs)
    {
        var parked = at with { Position = at.Position with { Y = s_parkedY }, SizeDelta = new(Width, Height) };
        var plate = parent.Panel("Prompt", parked, PanelLook.Red);
        var style = Fonts.Title with { Size = 14, ShadowDrop = 2 };
        var heading = plate.Label(headingKey, style, Place.Top(20, down: 4, inset: 8).PivotedAt(Anchor.Centre));
        var row = plate.Box("Controls", Place.Bottom(Theme.HintHeight, up: 7, inset: 7));
        row.Label("HUD.Mash", Fonts.Hud);
        RectTransform Beater(Anchor side, string text)
        {
            var beater = row.Box($"{side}Control", Place.At(side, 0, 0, 30, Theme.HintHeight));
            beater.GamepadText("Control", text, Fonts.Hud with { Wraps = false });
            return beater.RectTransform;
        }

        return plate.Add(new MashPrompt
        {
            InwardY = at.Position.Y,
            Heading = heading.RectTransform,
            Beaters = [Beater(Anchor.Left, glyphs.Left), Beater(Anchor.Right, glyphs.Right)],
        });
    }

    public void Show(int durationMS)
    {
        _shown = true;
        SlideTo(ShownY, durationMS);
    }

    /// <summary>Moves where the plate stands while it is shown; a plate that stands there goes along.</summary>
    public void StandAt(float y) => Move(y, _lowestY);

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
