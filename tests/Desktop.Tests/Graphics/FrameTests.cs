/*
 * Renders whole frames made by several cameras, canvases and overlays, and checks how they combine
 * and that steady drawing allocates no memory on the test's thread. Most tests give each camera a
 * layer of its own and a render texture, show one texture through another camera's canvas, call
 * Shoot and read the target back. Colours that come from blending are compared with AssertNear,
 * others often exactly. In the tests with several steps each frame builds on the one before, so
 * the order of the steps matters.
 */
using static NIRK.Engine.Desktop.Tests.Studio;

namespace NIRK.Engine.Desktop.Tests;

public sealed class FrameTests : IDisposable
{
    private static readonly Color s_green = new(0, 1, 0);

    private readonly Studio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void The_overlay_is_measured_from_the_top_and_lasts_only_while_it_is_drawn()
    {
        PixelCamera();
        var readout = new SceneObject("Readout").Add<Readout>();

        var picture = _studio.Shoot();
        // The overlay counts y from the top and the picture from the bottom, so the square's
        // middle at 5 is found at Size - 5.
        AssertNear(Color.White, picture.GetPixel(5, Size - 5));
        var lettering = Enumerable.Range(0, Size * Size).Where(i => picture.GetPixel(i % Size, i / Size) == s_green).ToList();
        Assert.NotEmpty(lettering);
        // The label spans 20 to 40 from the top, which is Size - 40 to Size - 20 from the bottom.
        Assert.All(lettering, i => Assert.True(new Rect(20, Size - 40, 60, 20).Contains(new Vector2(i % Size, i / Size))));

        // The camera stays and only the component is switched off, so the overlay's square must
        // not linger from the last frame.
        readout.Enabled = false;
        AssertNear(Color.Black, _studio.Shoot().GetPixel(5, Size - 5));
    }

    [Fact]
    public void A_three_tone_material_recolours_an_image()
    {
        var mask = new Texture(3, 1);
        mask.SetPixels([new Color(1, 0, 0), s_green, new Color(0, 0, 1)]);
        var material = new Material(Shader.ThreeTone);
        material.SetColor(MaterialProperty.MainColor, Color.White);
        material.SetColor(MaterialProperty.OutlineColor, s_green);
        new SceneObject("Screen").Canvas("Canvas", PixelCamera()).Image("Mask", new Sprite(mask), Place.Fill()).Material = material;

        var picture = _studio.Shoot();

        // The mask's red texel takes the main colour and its blue one the outline colour. The
        // green one shows the tone that was not set, here black. The three points lie well inside
        // their thirds of the width.
        Assert.Equal([Color.White, Color.Black, s_green], [picture.GetPixel(10, 9), picture.GetPixel(64, 9), picture.GetPixel(120, 9)]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 160_000)]
    public void The_targets_and_views_of_a_sliver_of_a_window_can_be_drawn(int width, int height)
    {
        var target = new RenderTexture(width, height);
        new SceneObject("Camera").Add(new Camera { TargetTexture = target, FieldOfView = height, BackgroundColor = s_green });

        _studio.Shoot();

        // Even the target asked for with a width of 0 must have a pixel to read.
        Assert.Equal(s_green, _studio.Renderer.ReadPixels(target).GetPixel(0, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the clearing colour is seen above the picture
    public void A_canvas_over_a_picture_of_the_same_frame_blends_as_if_the_picture_were_drawn_first(bool pictureFillsTheTarget)
    {
        var picture = new RenderTexture(Size, Size);
        PixelCamera(picture, layer: 1).BackgroundColor = new Color(0, 0, 0, 0);
        Quad(new Rect(0, 0, Size / 2, Size), Paint(new Color(1, 0, 0, 0.5f), MaterialBlend.Alpha), layer: 1);
        var target = new RenderTexture(Size, Size);
        var camera = PixelCamera(target, layer: 2);
        camera.BackgroundColor = new Color(0, 0, 1);
        var canvas = new SceneObject("Screen") { Layer = 2 }.Canvas("Canvas", camera);
        // In the second case the picture ends 16 pixels below the top, so the glow, 8 pixels high,
        // lies over the clearing colour alone.
        canvas.RawImage("Picture", picture, pictureFillsTheTarget ? Place.Fill() : Place.At(Anchor.BottomLeft, 0, 0, Size, Size - 16));
        canvas.Solid("Veil", new Color(0, 1, 0, 0.5f), Place.At(Anchor.BottomLeft, 0, 0, Size, Size / 2));
        canvas.Solid("Glow", new Color(0.2f, 0.2f, 0.2f), Place.At(Anchor.TopLeft, 0, 0, Size, 8)).Additive = true;

        _studio.Shoot();
        // Worked through for (10, 10): half red over blue gives (0.5, 0, 0.5), and half green over
        // that gives (0.25, 0.5, 0.25). In the top strip the glow adds 0.2 to each channel, and a
        // blue of 1 stays at 1.
        var drawn = _studio.Renderer.ReadPixels(target);

        (int X, int Y, Color Expected)[] cases =
        [
            (10, 10, new Color(0.25f, 0.5f, 0.25f)), // the veil over the half-red picture over the clearing colour
            (100, 10, new Color(0, 0.5f, 0.5f)),
            (10, 80, new Color(0.5f, 0, 0.5f)),
            (100, 80, new Color(0, 0, 1)),
            (10, Size - 2, pictureFillsTheTarget ? new Color(0.7f, 0.2f, 0.7f) : new Color(0.2f, 0.2f, 1)), // light added over the picture
            (100, Size - 2, new Color(0.2f, 0.2f, 1)),
        ];
        Assert.All(cases, point => AssertNear(point.Expected, drawn.GetPixel(point.X, point.Y)));
    }

    [Fact]
    public void Two_pictures_of_the_same_frame_shown_one_over_the_other_blend_as_if_drawn_in_turn()
    {
        var lower = new RenderTexture(Size, Size);
        PixelCamera(lower, layer: 1).BackgroundColor = Color.Clear;
        Quad(new Rect(0, 0, Size / 2, Size), Paint(new Color(1, 0, 0)), layer: 1);
        var upper = new RenderTexture(Size, Size);
        var upperCamera = PixelCamera(upper, layer: 2);
        (upperCamera.BackgroundColor, upperCamera.Depth) = (Color.Clear, 1);
        Quad(new Rect(0, Size / 2, Size, Size / 2), Paint(new Color(0, 1, 0, 0.5f), MaterialBlend.Alpha), layer: 2);
        var target = new RenderTexture(Size, Size);
        var camera = PixelCamera(target, layer: 3);
        (camera.BackgroundColor, camera.Depth) = (new Color(0, 0, 1), 2);
        var canvas = new SceneObject("Screen") { Layer = 3 }.Canvas("Canvas", camera);
        canvas.RawImage("Lower", lower, Place.Fill());
        canvas.RawImage("Upper", upper, Place.Fill());
        canvas.Solid("Veil", new Color(1, 1, 1, 0.5f), Place.At(Anchor.BottomLeft, Size / 2, 0, Size / 2, Size));

        _studio.Shoot();
        // Worked through for the upper right corner: half green over blue gives (0, 0.5, 0.5), and
        // the half white veil over that gives (0.5, 0.75, 0.75). In the lower right both pictures
        // are clear, so only the veil changes the blue.
        var drawn = _studio.Renderer.ReadPixels(target);

        (int X, int Y, Color Expected)[] cases =
        [
            (10, 10, new Color(1, 0, 0)), // the lower picture alone
            (10, Size - 10, new Color(0.5f, 0.5f, 0)), // the upper over the lower
            (Size - 10, 10, new Color(0.5f, 0.5f, 1)), // the veil over the clearing colour, seen through both
            (Size - 10, Size - 10, new Color(0.5f, 0.75f, 0.75f)), // the veil over the upper over the clearing colour
        ];
        Assert.All(cases, point => AssertNear(point.Expected, drawn.GetPixel(point.X, point.Y)));
    }

    [Fact]
    public void A_layer_left_blank_in_one_frame_shows_what_is_drawn_into_it_in_the_next()
    {
        var backdrop = new RenderTexture(Size, Size);
        PixelCamera(backdrop, layer: 1).BackgroundColor = new Color(1, 0, 0);
        var layer = new RenderTexture(Size, Size);
        var layerCamera = PixelCamera(layer, layer: 2);
        (layerCamera.BackgroundColor, layerCamera.Depth) = (Color.Clear, 1);
        var spot = new SceneObject("Effects") { Layer = 2 }.Canvas("Canvas", layerCamera)
            .Solid("Spot", s_green, Place.At(Anchor.BottomLeft, 0, 0, Size / 2, Size));
        // A second camera on the same texture. It does not clear, so it adds to what the first
        // camera left there, be that the spot or nothing.
        var over = PixelCamera(layer, layer: 3);
        (over.Clear, over.Depth) = (CameraClear.Nothing, 2);
        var cover = Quad(new Rect(Size / 2, 0, Size / 2, Size), Paint(Color.White), layer: 3);
        // The cover starts hidden, so at first this camera has nothing to draw.
        cover.SceneObject.SetActive(false);

        var target = new RenderTexture(Size, Size);
        var camera = PixelCamera(target, layer: 4);
        camera.Depth = 3;
        var canvas = new SceneObject("Screen") { Layer = 4 }.Canvas("Canvas", camera);
        canvas.RawImage("Backdrop", backdrop, Place.Fill());
        canvas.RawImage("Layer", layer, Place.Fill());
        (Color Left, Color Right) Shown()
        {
            // Takes a new frame at each call, then reads one point in the half of the spot and one
            // in the half of the cover.
            _studio.Shoot();
            var drawn = _studio.Renderer.ReadPixels(target);
            return (drawn.GetPixel(10, Size / 2), drawn.GetPixel(Size - 10, Size / 2));
        }

        var red = new Color(1, 0, 0);
        Assert.Equal((s_green, red), Shown());
        spot.SceneObject.SetActive(false);
        // With the spot gone the layer is blank, and the red backdrop must show through instead of
        // the green of the last frame.
        Assert.Equal((red, red), Shown());
        cover.SceneObject.SetActive(true); // drawn over the layer after it was left blank
        Assert.Equal((red, Color.White), Shown());
        cover.SceneObject.SetActive(false);
        spot.SceneObject.SetActive(true);
        // The layer goes straight from covered to spotted, so neither the white nor the blank
        // state may stay behind.
        Assert.Equal((s_green, red), Shown());
    }

    [Fact]
    public void A_picture_whose_camera_has_nothing_to_draw_keeps_its_colour_and_shows_each_change()
    {
        var blue = new Color(0, 0, 1);
        var target = new RenderTexture(Size, Size);
        var camera = PixelCamera(target);
        camera.BackgroundColor = s_green;
        Color Middle()
        {
            // Draws a frame at each call, so two calls in a row test two frames with no change
            // between them.
            _studio.Shoot();
            return _studio.Renderer.ReadPixels(target).GetPixel(Size / 2, Size / 2);
        }

        // The second frame has the same colour and still nothing to draw, and must keep the green.
        Assert.Equal([s_green, s_green], [Middle(), Middle()]);

        var quad = Quad(new Rect(0, 0, Size, Size), Paint(Color.White));
        AssertNear(Color.White, Middle());
        quad.SceneObject.SetActive(false);
        // Once the quad is hidden the picture must be wiped again, though its camera has nothing
        // left to draw.
        AssertNear(s_green, Middle());

        // The colour changes while the camera draws nothing, so the new colour alone must be
        // enough to renew the picture.
        camera.BackgroundColor = blue;
        AssertNear(blue, Middle());

        // A second camera that draws over the same picture without wiping it.
        var over = PixelCamera(target, layer: 1);
        (over.Clear, over.Depth) = (CameraClear.Nothing, 1);
        var cover = Quad(new Rect(0, 0, Size, Size), Paint(Color.White), layer: 1);
        AssertNear(Color.White, Middle());
        cover.SceneObject.SetActive(false);
        // The second camera never wipes, so the white goes only if the first camera's clearing is
        // done anew.
        AssertNear(blue, Middle());
    }

    [Fact]
    public void Drawing_two_thousand_tweened_objects_through_the_television_allocates_nothing()
    {
        const int Spectators = 1800;
        var game = new RenderTexture(Size, Size);
        var gameCamera = PixelCamera(game);
        PixelCamera(layer: 1).SceneObject.Add<OldTvFilter>();
        // The game is drawn into a texture and this quad shows it on the screen, so the frame
        // passes through two cameras.
        Quad(new Rect(0, 0, Size, Size), new Material(Shader.Television) { MainTexture = game }, layer: 1);
        new SceneObject("Readout").Add<Readout>();
        MeshAnimation[] animations = [new("idle", 0.1f, [Mesh.Quad(2, 2), Mesh.Quad(2, 3)])];
        Material[] materials = [new(Shader.Lit), new(Shader.Toon), Paint(s_green, MaterialBlend.Additive)];
        for (int i = 0; i < Spectators; i++)
        {
            // Integer division puts Size spectators in a row and starts each new row 5 higher. The
            // three materials take turns, so lit, toon and additive drawing are all in the
            // measured frames.
            var spectator = Quad(new Rect(i % Size, 20 + (i / Size * 5), 1, 1), materials[i % materials.Length]);
            spectator.Shadows = ShadowCasting.On;
            spectator.SceneObject.Add(new MeshAnimator { Renderer = spectator, Animations = animations }).Play("idle");
            spectator.SceneObject.Add(new SpriteRenderer { Sprite = new Sprite(Texture.White) });
            // The endless tweens keep each object moving, so the measured frames have changing
            // positions to work through.
            spectator.Transform.TweenLocalPosition(spectator.Transform.LocalPosition + Vector3.UnitY, 0.3f).LoopForever(pingPong: true);
        }

        var canvas = new SceneObject("Screen").Canvas("Canvas", gameCamera);
        var style = new TextStyle(_studio.World.Resources.Load<Font>("Fonts/Body"), 7) { OutlineWidth = 0.1f };
        for (int i = 0; i < 100; i++)
        {
            canvas.Solid("Bar", s_green, Place.At(Anchor.BottomLeft, i, 0, 1, 10)).TweenAlpha(0, 0.2f).LoopForever();
            canvas.Text("Count", "KO", style, Place.At(Anchor.TopLeft, i, 0, 20, 10)).RectTransform.TweenAnchoredY(-50, 0.4f).LoopForever();
        }

        // The 1800 spectators and the 200 bars and texts make 2000 by themselves. The check keeps
        // the load from shrinking unnoticed.
        Assert.True(_studio.World.Scenes.Roots.Sum(root => root.SelfAndDescendants().Count()) >= 2000);
        // What is set up once, such as buffers that grow to their size, is allocated here, before
        // the count starts.
        _studio.Host.Step(10);
        // This counter covers the current thread alone and what it has allocated so far, so the
        // difference is what the second run allocated on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _studio.Host.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A run cut short by errors could also allocate nothing, so the zero counts only if there
        // were none.
        Assert.Empty(_studio.Host.Errors);
    }

    private sealed class Readout : Component
    {
        /// <summary>
        /// Made once with the component, as a new style in each overlay call would itself allocate
        /// and spoil the count above.
        /// </summary>
        private readonly OverlayStyle _style = new() { Color = s_green };

        protected override void OnOverlay()
        {
            // With no texture given, the rectangle is filled with the plain colour.
            World.Overlay.DrawTexture(new Rect(0, 0, 10, 10), null, Color.White);
            World.Overlay.Label(new Rect(20, 20, 60, 20), "60 fps", _style);
        }
    }
}
