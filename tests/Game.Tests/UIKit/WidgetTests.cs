/*
 * Checks single interface widgets on a bare canvas, with a simulated host supplying time and
 * pointer input. The constructor fixes the screen at 1000 by 500 before it makes the canvas, and
 * the positions and widths expected below rest on that size. Each test adds its widget to the
 * canvas, lets time pass and reads the transforms or images.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly SimulatedHost _host = new();
    private readonly SceneObject _canvas;

    public WidgetTests()
    {
        _host.World.Screen.Resize(1000, 500);
        _canvas = new SceneObject("Root").ScreenCanvas("Canvas", 0);
        _host.Step();
    }

    [Fact]
    public void A_status_bar_shows_a_loss_at_once_and_its_trail_follows()
    {
        var (back, front) = (_canvas.Box("Back").RectTransform, _canvas.Box("Front").RectTransform);
        var bar = _canvas.Box("Bar").Add(new NirkStatusBar { BackgroundBar = back, ForegroundBar = front });
        bar.Init(1);

        bar.SetFill(0.4f);
        AssertAfter(0.2f, trail: 1, fill: 0.4f);
        // The trail first waits, then moves: 0.85 s after the loss it is halfway from 1 to 0.4.
        // The next loss makes it wait again, so it is still at 0.7 after another 0.2 s.
        AssertAfter(0.65f, trail: 0.7f, fill: 0.4f);
        bar.SetFill(0.2f);
        AssertAfter(0.2f, trail: 0.7f, fill: 0.2f);
        AssertAfter(0.25f, trail: 0.3f, fill: 0.2f);
        bar.SetFill(0.9f);
        // On a gain the roles swap: the background jumps to 0.9 and the foreground is the one that
        // lags.
        AssertAfter(0.2f, trail: 0.9f, fill: 0.2f);
        bar.Hidden();
        // Hidden ends the animation at once, as no time passes before this check.
        AssertAfter(0, trail: 0.9f, fill: 0.9f);

        void AssertAfter(float seconds, float trail, float fill)
        {
            _host.Run(seconds);
            Assert.Equal(trail, back.Transform.LocalScale.X, tolerance: 0.02);
            Assert.Equal(fill, front.Transform.LocalScale.X, tolerance: 0.02);
        }
    }

    [Fact]
    public void Changing_anchor_and_pivot_moves_nothing()
    {
        var rect = _canvas.Box("Box", Place.At(Anchor.BottomLeft, 30, 40, 100, 60)).RectTransform;
        var before = rect.BoundsIn(_canvas.Transform);

        rect.SetAnchor(NirkUIAnchorPreset.MiddleCenter);
        // The anchor goes from the corner to the centre at (500, 250), so the same place is now
        // written as 30 - 500 = -470 and 40 - 250 = -210.
        Assert.Equal(new Vector2(-470, -210), rect.AnchoredPosition);
        rect.UpdatePivot(Vector2.One);
        Assert.Equal(before, rect.BoundsIn(_canvas.Transform));
    }

    [Fact]
    public void The_divider_between_two_panels_is_dragged_until_released()
    {
        var holder = _canvas.Box("Panels");
        var layout = holder.Add(new NirkExpanlableDualPanelLayout
        {
            Canvas = _canvas.Require<Canvas>(),
            LeftPanelTransform = holder.Box("Left").RectTransform,
            DividerPanelTransform = holder.Box("Divider").RectTransform,
            RightPanelTransform = holder.Box("Right").RectTransform,
        });
        _host.Step();
        // This drag starts on the left panel and must change nothing. The divider lies between 297
        // and 1000 - 695 = 305, which is why the next drag starts at 300.
        _host.Drag(new Vector2(100, 100), new Vector2(200, 100));
        Assert.Equal((297, 695), (layout.LeftPanelTransform.Width, layout.RightPanelTransform.Width));

        _host.Drag(new Vector2(300, 100), new Vector2(500, 100));
        // A click after the release must not pull the divider along. It stays around 500, with 496
        // on either side.
        _host.Click(new Vector2(900, 100));
        Assert.Equal((496, 496), (layout.LeftPanelTransform.Width, layout.RightPanelTransform.Width));
    }

    [Theory]
    [InlineData(false, "--abc--abc")]
    [InlineData(true, "--cba--cba")]
    public void An_effect_layer_starts_late_and_the_effect_loops(bool reversed, string shown)
    {
        var effect = _canvas.Box("Effect").Add<NirkSpriteEffect>();
        var image = effect.SceneObject.Image("Layer", sprite: null);
        var sprites = new NirkSpriteSet([.. "abc".Select(name => new Sprite(Texture.White) { Name = $"{name}" })]);
        image.SceneObject.Add(new NirkSpriteEffectLayer { Sprites = sprites, FramesOffset = 2, ReverseFrames = reversed });
        effect.InitLayers();

        // The expected string also sets the number of steps, one per character, with "-" for a
        // disabled image. The two empty frames of the offset come back in every loop, so a loop is
        // 2 + 3 = 5 frames long, and reversing turns only the sprites round. The short first step
        // reads the effect at its very start.
        Assert.Equal(shown, string.Concat(shown.Select((_, frame) =>
        {
            _host.Step(frameMS: frame == 0 ? 1 : 40);
            return image.Enabled ? image.Sprite!.Name : "-";
        })));
    }

    [Fact]
    public void A_tail_lags_by_its_rest_distance_and_then_closes_in()
    {
        var head = _canvas.Box("Head", Place.Sized(8, 8)).RectTransform;
        var link = _canvas.Box("Link", Place.Sized(8, 8).Moved(0, 20)).Add<NirkSpriteTailLink>();
        _canvas.Add(new NirkSpriteTail { Head = head, Links = [link], BackToParentSpeed = 50 });

        head.AnchoredX = 300;
        _host.Step(frameMS: 100);
        // The rest distance is the 20 between link and head at the start. In 0.1 s a speed of 50
        // closes 5 of it, which leaves the link 15 behind: 300 - 15 = 285. The remaining 15 take
        // 0.3 s, well within the second that follows.
        Assert.Equal(new Vector2(285, 0), link.RectTransform.AnchoredPosition);
        _host.Run(1);
        Assert.Equal(head.AnchoredPosition, link.RectTransform.AnchoredPosition);
    }

    public void Dispose() => _host.Dispose();
}
