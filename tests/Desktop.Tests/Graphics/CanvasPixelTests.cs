namespace NIRK.Engine.Desktop.Tests;

public sealed class CanvasPixelTests : IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);

    private readonly Studio _studio = new();
    private readonly SceneObject _canvas;

    public CanvasPixelTests() => _canvas = new SceneObject("Scene").Canvas("Canvas", Studio.PixelCamera());

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void Nested_clips_confine_their_children_and_nothing_after_them()
    {
        _canvas.Box("Outer", Place.At(Anchor.BottomLeft, 10, 10, 20, 20)).With(new RectClip())
            .Box("Inner", Place.At(Anchor.BottomLeft, 15, 12, 50, 50)).With(new RectClip())
            .Solid("Wide", s_red, Place.Fill(-100));
        _canvas.Solid("Later", Color.White, Place.At(Anchor.TopRight, 0, 0, 3, 3));
        var picture = _studio.Shoot();
        Assert.Equal((5 * 8, 9), (Count(picture, s_red), Count(picture, Color.White)));
        Assert.Equal(s_red, picture.GetPixel(25, 22));
    }

    [Fact]
    public void Small_text_is_crisp_wherever_it_is_placed()
    {
        var style = new TextStyle(_studio.World.Resources.Load<Font>("Fonts/Body"), 7) { OutlineWidth = 0.1f, OutlineColor = s_red };
        _canvas.Text("Label", "L", style, Place.At(Anchor.Centre, 0.4f, 0.5f, 31, 31));
        var picture = _studio.Shoot();

        // A stem of seven pixels and a foot of three more, in a ring one pixel wide.
        Assert.Equal((10, 26), (Count(picture, Color.White), Count(picture, s_red)));
        Assert.Equal(Studio.Size * Studio.Size - 36, Count(picture, Color.Black));
    }

    private static int Count(Texture picture, Color color) =>
        Enumerable.Range(0, picture.Width * picture.Height).Count(i => picture.GetPixel(i % picture.Width, i / picture.Width) == color);
}
