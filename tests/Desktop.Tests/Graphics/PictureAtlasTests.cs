/*
 * Checks that moving small pictures onto shared pages cannot be seen. The test fills a canvas with
 * random speckled pictures, shoots it at once, lets the host run sixty more steps with nothing
 * changed, and shoots again. The two shots must agree pixel by pixel, and a picture repainted
 * afterwards must show its new colour. The studio's field initialiser runs before the constructor
 * body, so its world is there when the canvas is made.
 */
namespace NIRK.Engine.Desktop.Tests;

/// <summary>Small pictures that are shown for a while are drawn from shared pages, and must look as they did on their own.</summary>
public sealed class PictureAtlasTests : IDisposable
{
    private readonly Studio _studio = new();
    private readonly SceneObject _canvas;

    public PictureAtlasTests() => _canvas = new SceneObject("Scene").Canvas("Canvas", Studio.PixelCamera());

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void Pictures_on_shared_pages_look_as_they_did_on_their_own_and_show_a_later_change()
    {
        // A fixed seed gives the same speckles on each run, so a failure can be repeated.
        var random = new Random(7);
        Texture Speckled(int width, int height, TextureFilter filter, TextureWrap wrap = TextureWrap.Clamp)
        {
            var picture = new Texture(width, height) { Filter = filter, Wrap = wrap };
            picture.SetPixels([.. Enumerable.Range(0, width * height).Select(_ => new Color(random.NextSingle(), random.NextSingle(), 1, random.NextSingle()))]);
            return picture;
        }

        // Side by side, enlarged, so that a texel read from a neighbour on the page would show at each edge.
        var pictures = new List<RawImage>();
        for (int i = 0; i < 12; i++)
        {
            var filter = i % 3 == 0 ? TextureFilter.Bilinear : TextureFilter.Point;
            pictures.Add(_canvas.RawImage($"Small{i}", Speckled(2 + i, 3 + (i % 4), filter), Place.At(Anchor.BottomLeft, i % 4 * 32, i / 4 * 30, 29, 27)));
        }

        var part = _canvas.RawImage("Part", Speckled(6, 6, TextureFilter.Point), Place.At(Anchor.BottomLeft, 0, 92, 30, 30));
        part.Uv = new Rect(0.25f, 0.5f, 0.5f, 0.5f);
        // The area runs from -0.5 to 1.5 on both axes, so half of it on each side lies past the
        // picture's edge and must show the clamped edge, not a neighbour.
        _canvas.RawImage("Beyond", Speckled(4, 4, TextureFilter.Bilinear), Place.At(Anchor.BottomLeft, 40, 92, 30, 30)).Uv = new Rect(-0.5f, -0.5f, 2, 2);
        _canvas.RawImage("Tiled", Speckled(4, 4, TextureFilter.Point, TextureWrap.Repeat), Place.At(Anchor.BottomLeft, 80, 92, 30, 30)).Uv = new Rect(0, 0, 3, 3);
        _canvas.RawImage("Large", Speckled(120, 40, TextureFilter.Point), Place.At(Anchor.BottomLeft, 0, 124, 128, 4));

        var alone = _studio.Shoot();
        _studio.Host.Step(60);
        var shared = _studio.Shoot();

        for (int y = 0; y < Studio.Size; y++)
        {
            for (int x = 0; x < Studio.Size; x++)
            {
                Studio.AssertNear(alone.GetPixel(x, y), shared.GetPixel(x, y), tolerance: 0.01f);
            }
        }

        var changed = pictures[5].Texture!;
        changed.SetPixels([.. Enumerable.Repeat(Color.White, changed.Width * changed.Height)]);
        changed.Apply();
        var after = _studio.Shoot();
        // Picture 5 sits in column 1, row 1 of the four-wide grid, so its corner is (32, 30); half
        // of its 29 by 27 size leads to the middle.
        Assert.Equal(Color.White, after.GetPixel(32 + 14, 30 + 13));
    }
}
