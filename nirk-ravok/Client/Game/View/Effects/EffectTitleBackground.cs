namespace NIRK.Ravok.Game;

/// <summary>A title that runs across the screen from right to left, framed by four fillers that cover all the rest.</summary>
public sealed class EffectTitleBackground : Component
{
    private const int RightOverhang = 100;

    public required RectTransform TopTX { get; init; }

    public required RectTransform LeftTX { get; init; }

    public required RectTransform RightTX { get; init; }

    public required RectTransform BottomTX { get; init; }

    public required Image CenterTitle { get; init; }

    /// <summary>0 has the title just off the right edge, and 1 just off the left.</summary>
    public float Scroll { get; set; }

    /// <summary>The title's size, where its sprite is stretched to another than its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>A strip over the whole parent. The fillers have the colour that the title's sprite has at its edges.</summary>
    public static EffectTitleBackground Build(SceneObject parent, Sprite title, Color filler)
    {
        var strip = parent.Box("TitleBackground");
        return strip.Add(new EffectTitleBackground
        {
            TopTX = Filler("Top", Place.At(Anchor.Top)),
            BottomTX = Filler("Bottom", Place.At(Anchor.Bottom)),
            LeftTX = Filler("Left", Place.At(Anchor.Left) with { Pivot = Place.PointOf(Anchor.Right) }),
            RightTX = Filler("Right", Place.At(Anchor.Left)),
            CenterTitle = strip.Image("Title", title, Place.At(Anchor.Left)),
        });

        RectTransform Filler(string name, Place place) => strip.Solid(name, filler, place).RectTransform;
    }

    protected override void OnUpdate()
    {
        var area = RectTransform.Parent!.Size;
        var title = Size ?? CenterTitle.Sprite!.Size;
        var (width, height) = ((int)area.X, (int)title.Y);
        int gap = (int)area.Y - height;
        int x = (int)((title.X + width) * (1 - Scroll) - title.X);
        int end = x + (int)title.X;

        Lay(CenterTitle.RectTransform, x, title.X);
        Lay(LeftTX, x, x);
        Lay(RightTX, end, width - end + RightOverhang);
        TopTX.Size = new Vector2(width, gap / 2);
        BottomTX.Size = new Vector2(width, gap - gap / 2);

        void Lay(RectTransform part, float at, float length) =>
            (part.AnchoredPosition, part.Size) = (new Vector2(at, 0), new Vector2(length, height));
    }
}
