/*
 * Checks that a render texture marked DrawnApart reaches the screen in the same frame it is drawn
 * in, also after it is replaced by one of another size. The constructor sets up two stages: a
 * camera on layer 1 draws into _picture, and a canvas shows that texture on the screen. Tests put
 * their quads on layer 1, call Shoot and read the screen.
 */
using static NIRK.Engine.Desktop.Tests.Studio;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>A picture that a thread of its own draws while the rest of the frame is drawn.</summary>
public sealed class DrawnApartTests : IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    private readonly Studio _studio = new(drawsApart: true);
    private readonly RenderTexture _picture = new(32, 32) { DrawnApart = true, Filter = TextureFilter.Point };
    private readonly Camera _pictureCamera;

    public DrawnApartTests()
    {
        _pictureCamera = PixelCamera(_picture, layer: 1);
        _pictureCamera.BackgroundColor = Color.Clear;
        // The 32 pixel picture is shown 64 pixels wide, so a point in it appears at twice its
        // coordinates.
        new SceneObject("Screen").Canvas("Canvas", PixelCamera()).RawImage("Picture", _picture, Place.At(Anchor.BottomLeft, 0, 0, 64, 64));
    }

    public void Dispose() => _studio.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // drawn with the rest of the frame
    public void The_picture_shows_in_each_frame_what_was_drawn_into_it_in_that_frame(bool pictureHasAFlatList)
    {
        // Without this check the test could pass with no picture drawn apart at all.
        Assert.True(_studio.Renderer.DrawsApart);
        var paint = Paint(s_red);
        Quad(new Rect(0, 0, 16, 32), paint, layer: 1);
        if (pictureHasAFlatList)
        {
            new SceneObject("Over").Canvas("Lettering", _pictureCamera).Solid("Spot", Color.White, Place.At(Anchor.TopRight, 0, 0, 4, 4));
        }

        var first = _studio.Shoot();
        paint.Color = s_blue;
        var second = _studio.Shoot();

        // The quad's 16 pixels cover the screen up to x = 32, so 8 lies on it and 48 lies beside
        // it, where the clear picture lets black through. The second shot must show the new blue,
        // not the red of the frame before.
        Assert.Equal((s_red, s_blue, Color.Black), (first.GetPixel(8, 32), second.GetPixel(8, 32), second.GetPixel(48, 32)));
        Assert.Equal(pictureHasAFlatList ? Color.White : Color.Black, second.GetPixel(62, 62));
        Assert.Equal(s_blue, _studio.Renderer.ReadPixels(_picture).GetPixel(4, 16));
    }

    [Fact]
    public void A_picture_made_anew_at_another_size_is_drawn_apart_as_well()
    {
        Quad(new Rect(0, 0, 64, 64), Paint(s_red), layer: 1);
        // A frame is drawn with the old picture first, so the switch happens while the renderer
        // already knows it.
        _studio.Shoot();
        var larger = new RenderTexture(64, 64) { DrawnApart = true };
        _pictureCamera.TargetTexture = larger;
        _picture.Release();
        // The canvas still points at the released picture, so its image must be given the new one
        // as well.
        _studio.World.Scenes.FindAll<RawImage>().Single().Texture = larger;

        var picture = _studio.Shoot();

        Assert.Equal((s_red, s_red), (picture.GetPixel(2, 2), picture.GetPixel(60, 60)));
    }
}
