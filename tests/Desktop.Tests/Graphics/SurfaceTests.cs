/*
 * Checks how textures, blending, lights, render textures and cameras come out on screen, by
 * comparing a few chosen pixels with colours worked out by hand. Each test views its scene through
 * PixelCamera, so the numbers in a quad's rectangle are also pixels of the target. The camera
 * looks along positive z, so a smaller z is nearer. Where a test draws into a render texture
 * first, layer 1 holds what goes into it and layer 0 what is shown on screen.
 */
using static NIRK.Engine.Desktop.Tests.Studio;

namespace NIRK.Engine.Desktop.Tests;

public sealed class SurfaceTests : IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);
    private static readonly Rect s_whole = new(0, 0, Size, Size);

    private readonly Studio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void A_texture_is_upright_and_follows_its_changes()
    {
        var texture = new Texture(2, 2);
        // Pixels run along the bottom row first, so red is at the bottom left and blue at the top
        // right; a flipped picture would swap white into both corners. The large quad takes the
        // texture through PNG and back, so that trip must keep it upright too.
        texture.SetPixels([s_red, Color.White, Color.White, s_blue]);
        PixelCamera();
        Quad(s_whole, new Material(Shader.Unlit) { MainTexture = Texture.FromPng(texture.EncodeToPng()) });
        var changing = Quad(new Rect(0, 100, 20, 20), new Material(Shader.Unlit) { MainTexture = texture }, z: -1);

        var picture = _studio.Shoot();
        AssertNear(s_red, picture.GetPixel(10, 10));
        AssertNear(s_blue, picture.GetPixel(120, 120));

        texture.SetPixel(0, 0, s_blue);
        texture.Apply();
        // The small quad shows each texel as a block of ten pixels, starting at (0, 100), so this
        // pixel lies in the texel just changed.
        AssertNear(s_blue, _studio.Shoot().GetPixel(2, 102));

        // Turned about, the quad shows the camera its back and is not drawn. A mirrored quad would
        // put the blue texel at this pixel; the white comes from the large quad behind.
        changing.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        AssertNear(Color.White, _studio.Shoot().GetPixel(18, 102));
    }

    [Fact]
    public void Near_hides_far_and_see_through_things_blend_from_back_to_front()
    {
        PixelCamera();
        Quad(new Rect(0, 0, 20, Size), Paint(Color.White), z: 1);
        Quad(s_whole, Paint(s_blue.WithAlpha(0.5f), MaterialBlend.Alpha), z: 2);
        // At 0.001 pixels per unit one texel is 1000 units wide, so the sprite fills the view. It
        // lies farthest back but is made after the blue quad, so drawing in the order of creation
        // would wrongly leave it on top.
        var sprite = new SceneObject("Sprite")
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.White) { PixelsPerUnit = 0.001f }, Color = s_red });
        sprite.Transform.Position = new Vector3(0, 0, 3);
        Quad(new Rect(100, 0, 20, Size), Paint(new Color(0, 1, 0), MaterialBlend.Additive), z: 0);

        var picture = _studio.Shoot();

        AssertNear(Color.White, picture.GetPixel(10, 60));
        // Red under half-transparent blue gives half of each; in the next check the additive green
        // strip adds its full green to that.
        AssertNear(new Color(0.5f, 0, 0.5f), picture.GetPixel(60, 60));
        AssertNear(new Color(0.5f, 1, 0.5f), picture.GetPixel(110, 60));
    }

    [Fact]
    public void Fog_thickens_with_depth_and_a_lamp_lights_what_is_near_it()
    {
        PixelCamera();
        var foggy = Paint(s_red);
        // The expected colours fit fog that begins at z = 10 and takes 20 more to fill, counted in
        // world z and not from the camera: nothing at z = 5, and (20 - 10) / 20 = one half at z =
        // 20.
        foggy.SetVector(MaterialProperty.Fallout, new Vector4(10, 20, 0, 0));
        foggy.SetColor(MaterialProperty.FogColor, s_blue);
        Quad(new Rect(0, 0, 10, 10), foggy, z: 5);
        Quad(new Rect(20, 0, 10, 10), foggy, z: 20);
        Quad(new Rect(0, 100, 4, 4), new Material(Shader.Lit));
        Quad(new Rect(100, 100, 4, 4), new Material(Shader.Lit));
        // The lamp is 10 away from the first lit quad and about 100 from the second, far past its
        // range of 30. The quads are otherwise alike, so the difference in blue is the lamp's.
        new SceneObject("Lamp").Add(new Light { Kind = LightKind.Point, Color = s_blue, Range = 30 })
            .Transform.Position = new Vector3(2, 102, -10);

        var picture = _studio.Shoot();

        AssertNear(s_red, picture.GetPixel(5, 5));
        AssertNear(new Color(0.5f, 0, 0.5f), picture.GetPixel(25, 5));
        Assert.True(picture.GetPixel(2, 102).B > picture.GetPixel(102, 102).B + 0.1f);
    }

    [Fact]
    public void The_ring_floor_lays_its_logo_over_its_pattern()
    {
        var logo = new Texture(2, 1);
        logo.SetPixels([s_red, Color.Clear]);
        var floor = new Material(Shader.RingFloor);
        floor.SetTexture(MaterialProperty.Palette, Texture.White);
        floor.SetTexture(MaterialProperty.Logo, logo);
        PixelCamera();
        Quad(s_whole, floor);

        var picture = _studio.Shoot();

        // The logo does not reach out to this pixel, so the white pattern shows. Its red left half
        // covers pixel 50, and its clear right half lets the white through at 80.
        AssertNear(Color.White, picture.GetPixel(10, 64));
        AssertNear(s_red, picture.GetPixel(50, 64));
        AssertNear(Color.White, picture.GetPixel(80, 64));
    }

    [Fact]
    public void A_render_texture_keeps_its_picture_and_its_transparency_when_its_camera_is_off()
    {
        var target = new RenderTexture(16, 16);
        var camera = PixelCamera(target, layer: 1);
        (camera.BackgroundColor, camera.Enabled) = (Color.Clear, false);
        Quad(new Rect(0, 0, 8, 16), Paint(s_red.WithAlpha(0.5f), MaterialBlend.Alpha), layer: 1);
        PixelCamera().BackgroundColor = s_blue;
        Quad(s_whole, new Material(Shader.Unlit) { MainTexture = target, Blend = MaterialBlend.Alpha });

        // The camera is disabled, so this call is what draws into the target; the steps after it
        // must leave the picture alone.
        camera.Render();
        _studio.Host.Step(3);
        var picture = _studio.Shoot();

        // The target keeps the full red with its alpha of 0.5. Blending all four channels by alpha
        // over an empty target would leave 0.5 red and 0.25 alpha, and the quad on screen would
        // then be too faint.
        AssertNear(s_red.WithAlpha(0.5f), _studio.Renderer.ReadPixels(target).GetPixel(2, 2));
        AssertNear(new Color(0.5f, 0, 0.5f), picture.GetPixel(10, 64));
        AssertNear(s_blue, picture.GetPixel(120, 64));
    }

    [Fact]
    public void A_render_texture_that_nothing_has_drawn_into_is_transparent()
    {
        var target = new RenderTexture(640, 480);
        PixelCamera().BackgroundColor = s_blue;
        Quad(s_whole, new Material(Shader.Unlit) { MainTexture = target, Blend = MaterialBlend.Alpha });

        var picture = _studio.Shoot();

        // No camera has this target, so reading it must give exact transparency and the blue
        // background must show through the quad.
        Assert.Equal(Color.Clear, _studio.Renderer.ReadPixels(target).GetPixel(320, 240));
        AssertNear(s_blue, picture.GetPixel(64, 64));
    }

    [Theory]
    [InlineData(CameraClear.Depth, true)]
    [InlineData(CameraClear.Nothing, false)]
    public void Cameras_that_share_a_target_draw_in_depth_order_over_each_other(CameraClear clear, bool farWhiteShows)
    {
        // The front camera is made first but has the higher depth, so the order of drawing must
        // come from the depths and not from creation.
        var front = PixelCamera(layer: 1);
        (front.Depth, front.Clear) = (1, clear);
        Quad(new Rect(32, 0, 64, Size), Paint(Color.White), z: 10, layer: 1);
        var back = PixelCamera();
        (back.Depth, back.BackgroundColor) = (-1, s_blue);
        Quad(new Rect(0, 0, 64, Size), Paint(s_red), z: 5);

        var picture = _studio.Shoot();

        AssertNear(s_red, picture.GetPixel(10, 64));
        // Both quads cover this pixel, and the white one is farther away. If the front camera
        // clears the depth, the red quad no longer hides it; if it clears nothing, the nearer red
        // stays.
        AssertNear(farWhiteShows ? Color.White : s_red, picture.GetPixel(48, 64));
        AssertNear(Color.White, picture.GetPixel(80, 64));
        // The front camera draws last, so blue here shows that neither way of clearing wipes the
        // colours already drawn.
        AssertNear(s_blue, picture.GetPixel(120, 64));
    }

    [Theory]
    [InlineData(TextureFilter.Point)]
    [InlineData(TextureFilter.Bilinear)]
    public void A_small_render_texture_is_magnified_in_blocks_or_smoothly(TextureFilter filter)
    {
        var target = new RenderTexture(2, 1) { Filter = filter };
        PixelCamera(target, layer: 1);
        Quad(new Rect(0, 0, 1, 1), Paint(s_red), layer: 1);
        Quad(new Rect(1, 0, 1, 1), Paint(s_blue), layer: 1);
        PixelCamera();

        // Blended, so that it is not taken for a whole camera's picture, which is always shown sharp.
        Quad(s_whole, new Material(Shader.Unlit) { MainTexture = target, Blend = MaterialBlend.Alpha });

        var picture = _studio.Shoot();

        float[] redAcross = [.. Enumerable.Range(0, Size).Select(x => picture.GetPixel(x, Size / 2).R)];
        AssertNear(s_red, picture.GetPixel(2, 64));
        AssertNear(s_blue, picture.GetPixel(Size - 3, 64));
        int blends = redAcross.Count(red => red is > 0.1f and < 0.9f);
        // Each texel covers 64 pixels. Smooth filtering fades from one texel's centre to the
        // other's, also 64 pixels, and about 80 percent of these, some 51, lie between 0.1 and
        // 0.9, well above the 32 asked for.
        Assert.True(filter == TextureFilter.Point ? blends == 0 : blends > Size / 4, $"{blends} blended pixels across.");
    }

    [Fact]
    public void The_television_adds_scanlines_glow_and_curved_glass_to_a_rendered_picture()
    {
        const int Lines = 16;
        var game = new RenderTexture(Size / 2, Size / 2);
        // The lower depth has the game drawn before the screen camera shows it.
        var gameCamera = PixelCamera(game, layer: 1);
        (gameCamera.Depth, gameCamera.BackgroundColor) = (-1, new Color(0.3f, 0.3f, 0.3f));
        Quad(new Rect(8, 24, 12, 16), Paint(Color.White), layer: 1);
        PixelCamera().SceneObject.Add(new OldTvFilter { Preset = new OldTvPreset { ScanlineCount = Lines, Curvature = 0.05f } });
        Quad(s_whole, new Material(Shader.Television) { MainTexture = game });

        var picture = _studio.Shoot();

        // Column 70 is clear of the white patch, so only the scanlines vary its plain grey. Each
        // of the 16 lines takes 8 pixels, and its first must be darker than its middle.
        float[] column = [.. Enumerable.Range(0, Size).Select(y => picture.GetPixel(70, y).G)];
        Assert.All(column.Chunk(Size / Lines), line => Assert.True(line[0] < line[line.Length / 2] - 0.02f, "Each line has a dark gap."));
        Assert.True(picture.GetPixel(28, 68).G > 0.9f, "The white patch is where it was drawn.");
        // The game is shown at twice its size, so the patch spans x from 16 to 40. Pixel 43 is
        // just outside it and 70 far away, and being on the same row they get the same scanline
        // shade.
        Assert.True(picture.GetPixel(43, 68).G > picture.GetPixel(70, 68).G + 0.02f, "It glows.");
        // The curve bends the picture away from the corner, which leaves black there.
        AssertNear(Color.Black, picture.GetPixel(0, 0));
    }

    /// <summary>
    /// Contrast works first and brightness scales its result. A contrast of 20 spreads by 1.3 about
    /// 0.5, so 0.8 becomes 0.5 + 0.3 * 1.3 = 0.89; a brightness of -200 scales by 0.84, so 0.5
    /// becomes 0.42. The last case fixes the order: 0.2 becomes 0.11, times 1.16 is 0.1276, while
    /// the other way round would give about 0.15.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 20, 0, 0.89f)]
    [InlineData(0.5f, 0, -200, 0.42f)]
    [InlineData(0.2f, 20, 200, 0.1276f)]
    public void The_televisions_contrast_spreads_a_grey_about_the_middle_and_its_brightness_scales_it(
        float grey, float contrast, float brightness, float shown)
    {
        var game = new RenderTexture(Size / 2, Size / 2);
        var gameCamera = PixelCamera(game, layer: 1);
        (gameCamera.Depth, gameCamera.BackgroundColor) = (-1, new Color(grey, grey, grey));
        PixelCamera();
        var television = new Material(Shader.Television) { MainTexture = game };
        television.SetFloat(MaterialProperty.Contrast, contrast);
        television.SetFloat(MaterialProperty.Brightness, brightness);
        Quad(s_whole, television);

        AssertNear(new Color(shown, shown, shown), _studio.Shoot().GetPixel(Size / 2, Size / 2), tolerance: 0.01f);
    }

    [Fact]
    public void A_broken_mesh_is_reported_and_the_rest_is_drawn()
    {
        PixelCamera();
        // Index 99 points past the quad's vertices. This quad is the nearer one, so red at the
        // centre means that it was left out and the one behind still drawn.
        Quad(s_whole, Paint(s_blue)).Mesh!.Triangles = [0, 1, 99];
        Quad(s_whole, Paint(s_red), z: 1);

        // Captures directly, because Shoot demands an empty error log and here one error is
        // expected.
        AssertNear(s_red, _studio.Renderer.Capture().GetPixel(64, 64));
        Assert.Contains("do not match", Assert.Single(_studio.Host.Errors).Message);
    }
}
