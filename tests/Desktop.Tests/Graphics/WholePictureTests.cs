using static NIRK.Engine.Desktop.Tests.Studio;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>A camera's picture shown on the window by a quad of another camera, which may draw it straight where it is shown.</summary>
public sealed class WholePictureTests : IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = new(0, 1, 0);
    private static readonly Color s_blue = new(0, 0, 1);
    private static readonly Color s_grey = new(0.5f, 0.5f, 0.5f);

    private readonly Studio _studio = new();

    public void Dispose() => _studio.Dispose();

    /// <summary>
    /// The picture has red at its lower left, green at its lower right, blue at its upper left and white at its upper right;
    /// the colours expected are those at the lower left, lower right, upper left and upper right of where it is shown.
    /// </summary>
    public static TheoryData<string, float, float, float, string> Showings => new()
    {
        { "upright", 1, 1, 0, "RGBW" },
        { "mirrored", -1, 1, 0, "GRWB" },
        { "upside down", 1, -1, 0, "BWRG" },
        { "upright, a third of a pixel off", 1, 1, 0.33f, "RGBW" },
    };

    [Theory]
    [MemberData(nameof(Showings))]
    public void A_picture_appears_on_the_window_as_its_quad_shows_it(string showing, float across, float up, float nudge, string expected)
    {
        var picture = FourColours();
        var window = PixelCamera();
        window.BackgroundColor = s_grey;
        var quad = Quad(new Rect(32, 16, 64, 64), new Material(Shader.Unlit) { MainTexture = picture, DoubleSided = true });
        quad.Transform.LocalScale = new Vector3(across, up, 1);
        quad.Transform.Position += new Vector3(nudge, 0, 0);

        var shot = _studio.Shoot();

        Color[] colours = [.. expected.Select(letter => letter switch { 'R' => s_red, 'G' => s_green, 'B' => s_blue, _ => Color.White })];
        Color[] seen = [shot.GetPixel(48, 32), shot.GetPixel(80, 32), shot.GetPixel(48, 64), shot.GetPixel(80, 64)];
        Assert.True(colours.SequenceEqual(seen), $"{showing}: {string.Join(' ', seen.Select(colour => colour.ToHex()))}");
        AssertNear(s_grey, shot.GetPixel(30, 48));
        AssertNear(s_grey, shot.GetPixel(97, 48));
    }

    [Fact]
    public void A_picture_drawn_straight_where_it_is_shown_can_still_be_read_and_is_drawn_into_when_shown_twice()
    {
        var picture = FourColours();
        var window = PixelCamera();
        window.BackgroundColor = s_grey;
        var shown = Quad(new Rect(32, 16, 64, 64), new Material(Shader.Unlit) { MainTexture = picture });

        _studio.Shoot();
        Assert.Equal(s_blue, _studio.Renderer.ReadPixels(picture).GetPixel(8, 24));

        // Tinted, the quad no longer shows the picture as it is.
        shown.SharedMaterial!.Color = new Color(1, 1, 1, 0.5f);
        shown.SharedMaterial.Blend = MaterialBlend.Alpha;
        var shot = _studio.Shoot();
        AssertNear(new Color(0.75f, 0.25f, 0.25f), shot.GetPixel(48, 32));
    }

    // The camera that draws it covers all of its picture with a single quad.
    private static RenderTexture FourColours()
    {
        var colours = new Texture(2, 2) { Filter = TextureFilter.Point };
        colours.SetPixels([s_red, s_green, s_blue, Color.White]);
        var picture = new RenderTexture(32, 32);
        PixelCamera(picture, layer: 1);
        Quad(new Rect(0, 0, 32, 32), new Material(Shader.Unlit) { MainTexture = colours }, layer: 1);
        return picture;
    }
}
