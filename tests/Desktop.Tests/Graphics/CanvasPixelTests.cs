/*
 * Draws canvases with a real renderer and checks the result pixel by pixel: clips, textures,
 * custom triangles, text and many pictures at once. Each test adds elements to the shared _canvas,
 * calls Shoot for a picture of the frame and reads its colours, often counting them with Count.
 * Positions are whole pixels from the bottom left, as the camera is a pixel camera, so the
 * expected counts can be worked out by hand.
 */
namespace NIRK.Engine.Desktop.Tests;

public sealed class CanvasPixelTests : IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    private readonly Studio _studio = new();
    private readonly SceneObject _canvas;

    /// <summary>
    /// Field initialisers run before this body, so the studio exists before the first scene object
    /// is made.
    /// </summary>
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
        // Inner starts at (10 + 15, 10 + 12) = (25, 22) and Outer ends at (30, 30), which leaves 5
        // by 8 red pixels. The 3 by 3 white square lies outside both clips and must be whole.
        Assert.Equal((5 * 8, 9), (Count(picture, s_red), Count(picture, Color.White)));
        Assert.Equal(s_red, picture.GetPixel(25, 22));
    }

    [Fact]
    public void A_raw_image_shows_its_part_of_a_texture_and_a_custom_graphic_its_own_triangles()
    {
        var texture = new Texture(2, 2);
        texture.SetPixels([s_red, Color.White, Color.White, s_blue]);
        // The rectangle picks the upper right quarter of the texture. Pixels are listed from the
        // bottom row up, so that is the fourth one, blue.
        _canvas.RawImage("Corner", texture, Place.At(Anchor.BottomLeft, 0, 0, 40, 40)).Uv = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        _canvas.Box("Wedge", Place.At(Anchor.BottomLeft, 60, 0, 60, 60)).With(new Wedge());

        var picture = _studio.Shoot();

        Assert.Equal(40 * 40, Count(picture, s_blue));
        Assert.Equal(Color.Black, picture.GetPixel(41, 41));
        // The triangle's area is 60 * 60 / 2 = 1800. The range allows the pixels along its slanted
        // side to be counted in or out.
        Assert.InRange(Count(picture, s_red), 60 * 59 / 2, 60 * 61 / 2);
        // Within the wedge's box the points are (2, 55) and (58, 55). The first adds up to 57,
        // less than 60, and lies inside the slanted side; the second lies beyond it.
        Assert.Equal((s_red, Color.Black), (picture.GetPixel(62, 55), picture.GetPixel(118, 55)));
    }

    [Fact]
    public void Small_text_is_crisp_wherever_it_is_placed()
    {
        var style = new TextStyle(_studio.World.Resources.Load<Font>("Fonts/Body"), 7) { OutlineWidth = 0.1f, OutlineColor = s_red };
        // The offsets are fractions of a pixel on purpose: the glyph must still land on whole
        // pixels.
        _canvas.Text("Label", "L", style, Place.At(Anchor.Centre, 0.4f, 0.5f, 31, 31));
        var picture = _studio.Shoot();

        // A stem of seven pixels and a foot of three more, in a ring one pixel wide.
        Assert.Equal((10, 26), (Count(picture, Color.White), Count(picture, s_red)));
        // The 10 white and 26 red pixels make 36. With the rest black, no blended shade is left
        // anywhere.
        Assert.Equal(Studio.Size * Studio.Size - 36, Count(picture, Color.Black));
    }

    [Fact]
    public void A_picture_from_a_file_is_shown_and_still_reads_its_own_bytes_until_it_is_written_to()
    {
        var halfRed = new Color(1, 0, 0, 0.5f);
        var file = new Texture(2, 1);
        file.SetPixels([halfRed, s_blue]);
        string folder = _studio.World.Application.PersistentFolder;
        File.WriteAllBytes(Path.Combine(folder, "Swatch.png"), file.EncodeToPng());
        var texture = new AssetBundle(folder).Load<Texture>("Swatch");
        _canvas.RawImage("Swatch", texture, Place.At(Anchor.BottomLeft, 0, 0, 40, 20));

        var picture = _studio.Shoot();
        Studio.AssertNear(new Color(0.5f, 0, 0), picture.GetPixel(10, 10));
        Assert.Equal(s_blue, picture.GetPixel(30, 10));
        // An alpha of 0.5 lies between two steps of an eight-bit channel, so half red is compared
        // by its hex form.
        Assert.Equal((true, halfRed.ToHex(), s_blue), (texture.CanForgetPixels, texture.GetPixel(0, 0).ToHex(), texture.GetPixel(1, 0)));

        texture.SetPixel(1, 0, Color.White);
        texture.Apply();
        picture = _studio.Shoot();
        Assert.Equal((Color.White, Color.White), (picture.GetPixel(30, 10), texture.GetPixel(1, 0)));
        // After the write the texture may no longer forget its pixels, and the texel that was not
        // written must still hold the file's value.
        Assert.Equal((false, halfRed.ToHex()), (texture.CanForgetPixels, texture.GetPixel(0, 0).ToHex()));
    }

    [Fact]
    public void Many_small_pictures_drawn_in_turn_each_show_their_own_texels_however_many_there_are()
    {
        // More large pictures than the atlas holds at once, each with a colour of its own, and a small one between them that
        // is read far past its edges, where clamping repeats its edge texels.
        const int count = 14;
        var colors = Enumerable.Range(0, count).Select(i => new Color(i / (float)count, 1 - (i / (float)count), (i % 3) / 2f)).ToArray();
        for (int i = 0; i < count; i++)
        {
            var texture = new Texture(256, 256);
            texture.SetPixels(Enumerable.Repeat(colors[i], 256 * 256).ToArray());
            _canvas.RawImage($"Large{i}", texture, Place.At(Anchor.BottomLeft, (i % 7) * 16, (i / 7) * 16, 8, 8));
        }

        var small = new Texture(2, 1);
        small.SetPixels([s_red, s_blue]);
        // The rectangle spans three texture widths over 60 pixels, 20 for each. The texture itself
        // covers 20 to 40 and changes from red to blue at 30; clamping carries red down to 0 and
        // blue up to 60.
        _canvas.RawImage("Beyond", small, Place.At(Anchor.BottomLeft, 0, 64, 60, 10)).Uv = new Rect(-1, 0, 3, 1);

        // All pictures are checked again in each frame, so a picture that loses its texels only in
        // a later frame is caught too.
        for (int frame = 0; frame < 80; frame++)
        {
            var picture = _studio.Shoot();
            for (int i = 0; i < count; i++)
            {
                Assert.Equal(colors[i].ToHex(), picture.GetPixel(((i % 7) * 16) + 4, ((i / 7) * 16) + 4).ToHex());
            }

            Assert.Equal((s_red, s_red, s_blue, s_blue), (picture.GetPixel(1, 68), picture.GetPixel(29, 68), picture.GetPixel(31, 68), picture.GetPixel(58, 68)));
        }
    }

    private sealed class Wedge : MeshGraphic
    {
        protected override void Populate(UIMesh mesh)
        {
            mesh.AddVertex(new UIVertex(Vector2.Zero, s_red));
            mesh.AddVertex(new UIVertex(new Vector2(60, 0), s_red));
            mesh.AddVertex(new UIVertex(new Vector2(0, 60), s_red));
            mesh.AddTriangle(0, 1, 2);
        }
    }

    /// <summary>
    /// Compares exactly, so a pixel that is even slightly blended is not counted.
    /// </summary>
    private static int Count(Texture picture, Color color) =>
        Enumerable.Range(0, picture.Width * picture.Height).Count(i => picture.GetPixel(i % picture.Width, i / picture.Width) == color);
}
