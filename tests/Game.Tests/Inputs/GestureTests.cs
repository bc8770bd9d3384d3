/*
 * Checks how pointer touches turn into swipes, button presses and commands, and where the
 * on-screen buttons lie as the window changes shape. Each test opens its own QuietBout with the
 * pointer; the gesture tests press, move and release, then read the tape, while the layout tests
 * resize the screen, let the host run so that the layout follows, and compare positions. A button
 * has two sides that must agree: its place on the canvas, and the renderer that draws its body,
 * whose corners are given in screen pixels. The last test records a blow and plays it back as a
 * replay.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class GestureTests
{
    /// <summary>
    /// Half-way up a window 720 high, at a spot no button covers, so a press here begins a swipe.
    /// </summary>
    private static readonly Vector2 s_start = new(300, 360);

    // In a window 720 high the first swipe takes 43.2 pixels, each further one 86.4, and a last flick 21.6. "-" is a rest.
    [Theory]
    [InlineData("20,0", "")]
    [InlineData("0,-30", "SwipeDown ")]
    [InlineData("50,51", "SwipeUp ")]
    [InlineData("50,0 150,0 250,0", "SwipeRight ")]
    [InlineData("50,0 - 150,0", "SwipeRight SwipeRight+ ")]
    [InlineData("-50,0 50,0", "SwipeLeft SwipeRight ")]
    [InlineData("-50,0 - 0,0", "SwipeLeft ")]
    public void Drags_become_swipes(string path, string swipes)
    {
        using var bout = new QuietBout(Device.Pointer);
        Press(bout, s_start);
        // Offsets count from s_start, not from the previous point. "0,-30" falls short of 43.2 but
        // passes 21.6, so it counts as a flick on release; "20,0" does not. In "50,0 - 150,0" the
        // 100 pixels after the rest pass 86.4 and give a continued swipe, marked +, while "-50,0 -
        // 0,0" goes back only 50 and gives nothing.
        foreach (string step in path.Split(' '))
        {
            // A rest has no comma and so does not match, which leaves the pointer where it is.
            if (step.Split(',') is [var x, var y])
            {
                bout.Devices.Pointer.SendMouseMove(s_start + new Vector2(int.Parse(x), int.Parse(y)));
            }

            // A rest lasts ten frames with the pointer still; a move gets one.
            bout.Host.Step(step == "-" ? 10 : 1);
        }

        bout.Player.Release();
        // A non-empty list of swipes brings its own trailing space, so an empty one still gives
        // "SwipeStart SwipeEnd".
        Assert.Equal($"SwipeStart {swipes}SwipeEnd", bout.TakeCommands());
    }

    [Fact]
    public void A_button_takes_the_touches_on_its_face_and_leaves_its_corners_to_the_swipes()
    {
        using var bout = new QuietBout(Device.Pointer);
        var button = bout.Inputs.NormalGameplay.NormalGameplayTouchLandscape.LeftJabButton;
        var look = (GameplayArcadeButtonRenderer)button.Renderer;
        int releases = 0;
        button.SetReleasedThisFrameAction(() => releases++);

        // Four pixels inside the corner of the button's bounding box is still off its face, so the
        // touch belongs to the swipes.
        bout.Host.Click(look.BottomLeftScreen + new Vector2(4));
        Assert.Equal("SwipeStart SwipeEnd", bout.TakeCommands());

        // A touch that begins on the button stays the button's when dragged off it: there is a jab
        // but no SwipeStart, and the release is counted once even though it happens elsewhere.
        bout.Host.Drag(bout.Game.ScreenPointOf(button.SceneObject), s_start);
        Assert.Equal(("LeftJab SwipeEnd", 1), (bout.TakeCommands(), releases));

        // A disabled button sends no jab, yet its release action still runs, which takes the
        // running count from 1 to 2.
        button.Interactable = false;
        bout.Player.Jab(Hand.Left);
        Assert.Equal(("SwipeEnd", 2), (bout.TakeCommands(), releases));
    }

    [Fact]
    public void A_flat_button_lies_over_its_place_and_shows_its_state()
    {
        using var bout = new QuietBout(Device.Pointer);
        var button = bout.HUD.SceneObject.FlatButton("Flat", Place.At(Anchor.Left, 30, 0, 40, 20), Theme.Sprite("Theme/ButtonTintable"));
        var look = (GameplayUIButtonRenderer)button.Renderer;
        // The test has made this button itself, so it also has to initialise and advance it by
        // hand. Advancing by 0 updates its state without any time passing.
        button.Init();
        ((PointerPlayer)bout.Player).HoldDown(button);
        button.AdvanceTimeBy(0);
        bout.Host.Step();

        Assert.Equal(look.PressedColor, look.ButtonImage.Color);
        // 40 is the width asked for in Place.At above, so the image must match the button's place
        // in size as well as in position.
        Assert.Equal(40, look.ButtonImage.RectTransform.Width, tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(bout.Game.ScreenPointOf(button.SceneObject), bout.Game.ScreenPointOf(look.SceneObject)), tolerance: 0.1);
    }

    [Fact]
    public void A_button_draws_its_body_once_a_frame_in_the_state_its_touch_left()
    {
        using var bout = new QuietBout(Device.Pointer);
        var holder = bout.HUD.SceneObject.Box("Counted", Place.At(Anchor.Left, 30, 0, 40, 20));
        // Stands in for the drawing with a renderer that only notes each call and whether the
        // button was pressed.
        var look = holder.AddChild("Look").Add(new CountingRenderer());
        var button = holder.Add(new GameplayButton { Renderer = look });
        button.Init();
        ((PointerPlayer)bout.Player).HoldDown(button);

        const int Frames = 3;
        // Drops the draws made while the button was being pressed, so that only the counted frames
        // remain.
        look.Draws.Clear();
        for (int frame = 0; frame < Frames; frame++)
        {
            button.AdvanceTimeBy(0);
            bout.Host.Step();
        }

        // Comparing the whole list checks number and state at once: a second draw in a frame makes
        // it longer than three, and a draw in the released state puts a false in it.
        Assert.Equal(Enumerable.Repeat(true, Frames), look.Draws);
    }

    // The canvas goes on laying out while the bout is stopped, so the buttons' bodies must follow it there, in the window's own shape.
    [Fact]
    public void Behind_the_pause_each_button_stays_under_its_icon_as_the_window_turns_and_grows()
    {
        using var bout = new QuietBout(Device.Pointer);
        var blows = bout.Inputs.NormalGameplay;
        bout.Player.Pause();
        bout.Host.Step(3);
        Assert.True(bout.Game.IsPaused());

        // The first size turns the window to portrait, the second turns it back and makes it
        // larger.
        foreach (var (width, height) in new[] { (720, 1280), (1920, 1080) })
        {
            bout.Game.World.Screen.Resize(width, height);
            bout.Host.Run(1);
            // Each shape has its own set of buttons; the set for the other shape is parked and
            // must not draw its bodies.
            var (shown, parked) = width < height
                ? (blows.NormalGameplayTouchPortrait, blows.NormalGameplayTouchLandscape)
                : (blows.NormalGameplayTouchLandscape, blows.NormalGameplayTouchPortrait);
            Assert.False(parked.RightJabButton.Renderer.SceneObject.ActiveInHierarchy, $"The other shape's jab stays at {width}x{height}.");
            foreach (var button in new[] { shown.LeftJabButton, shown.RightJabButton, shown.LeftBodyBlowButton, shown.RightBodyBlowButton })
            {
                var look = (GameplayArcadeButtonRenderer)button.Renderer;
                var icon = bout.Game.ScreenPointOf(button.SceneObject);
                Assert.True(look.SceneObject.ActiveInHierarchy);
                // The midpoint of the body's two corners must lie within one pixel of the button's
                // place on the canvas.
                Assert.True(Vector2.Distance(icon, (look.BottomLeftScreen + look.TopRightScreen) / 2) < 1, $"{button.SceneObject.Name} at {width}x{height}");
            }
        }
    }

    [Fact]
    public void Continuing_takes_a_whole_tap_after_it_was_asked_for()
    {
        using var bout = new QuietBout(Device.Pointer);
        // This touch is already down when continuing is asked for, so letting it go afterwards
        // must not count as the answer.
        Press(bout, s_start);
        bout.Raise(new ConsumersUpdatedEvent(0, [RavokClientCommandConsumers.ContinueAction]));
        bout.Host.Step(2);
        bout.Player.Release();
        Assert.DoesNotContain("ContinueAction", bout.TakeCommands());

        // The tape was emptied by the check above, so this list is the fresh tap's alone: press,
        // continue, release.
        bout.Player.Continue();
        Assert.Equal("SwipeStart ContinueAction SwipeEnd", bout.TakeCommands());
    }

    // A wide window keeps its controls off the television's curved edges, which take 6 % of each side.
    [Theory]
    [InlineData(3000, 500, 0.06f)]
    [InlineData(1680, 720, 0.06f)]
    [InlineData(700, 700, 0)]
    [InlineData(300, 1400, 0)]
    public void Shown_buttons_are_on_the_screen_and_clear_of_its_edges_and_parked_ones_off_it(int width, int height, float overscan)
    {
        using var bout = new QuietBout(Device.Pointer);
        bout.Game.World.Screen.Resize(width, height);
        bout.Host.Step(3);
        // A square window counts as wide, so 700x700 takes the landscape controls.
        var (blows, getUp) = width < height
            ? (bout.Inputs.NormalGameplay.NormalGameplayTouchPortrait, bout.Inputs.GetUp.GetUpTouchPortrait)
            : (bout.Inputs.NormalGameplay.NormalGameplayTouchLandscape, bout.Inputs.GetUp.GetUpTouchLandscape);

        var (jab, bodyBlow) = ((GameplayArcadeButtonRenderer)blows.RightJabButton.Renderer, (GameplayArcadeButtonRenderer)blows.RightBodyBlowButton.Renderer);
        // At 3000x500 the jab's right edge must lie between 1500 and 2820, and the body blow's
        // bottom edge, checked next, between 30 and 250.
        Assert.InRange(jab.TopRightScreen.X, width / 2, width * (1 - overscan));
        Assert.InRange(bodyBlow.BottomLeftScreen.Y, height * overscan, height / 2);
        // Nobody is down, so the get-up controls are parked: the button beyond the right edge with
        // its body switched off, the prompt wholly below the canvas.
        Assert.True(bout.Game.ScreenPointOf(getUp.LeftButton.SceneObject).X > width);
        Assert.False(getUp.LeftButton.Renderer.SceneObject.ActiveInHierarchy);
        var prompt = getUp.Prompt.RectTransform.BoundsIn(bout.Game.View.Set.Television.Canvas.Transform);
        Assert.True(prompt.YMax < bout.Game.View.Set.Television.Canvas.RectTransform.Rect.Y, $"The parked prompt reaches {prompt.YMax}.");
    }

    // The blows' deck is its two strips and the buttons on them, and ends with them: bars that ran on from the strips to a post at
    // the window's right edge were taken for a loose bracket, and in a tall window, where the strips hug the edge, for a stray strip.
    // Nothing drawn reaches out beyond the strips, at any shape, and so in a window dragged to its shape from the other orientation.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(1280, 720, true)]
    [InlineData(720, 1280, true)]
    public void The_blows_deck_ends_at_the_strips_under_its_buttons(int width, int height, bool dragged = false)
    {
        using var bout = new QuietBout(Device.Pointer, portrait: (height > width) != dragged);
        // A dragged case first takes the swapped size: 1280x720 starts in portrait, is sized
        // 720x1280, and only then turns. Otherwise both resizes ask for the same size.
        bout.Game.World.Screen.Resize(dragged ? height : width, dragged ? width : height);
        bout.Host.Run(1);
        bout.Game.World.Screen.Resize(width, height);
        bout.Host.Run(1);
        var stage = bout.Game.World.Scenes.FindAll<ArcadeStage>().Single();
        (Vector2 Min, Vector2 Max) Span(MeshRenderer piece)
        {
            // Projects each vertex through the stage's camera and scales it to window pixels; the
            // smallest and largest X and Y then give the box that the piece covers on screen.
            var points = piece.Mesh!.Vertices.Select(vertex => stage.Camera.WorldToViewportPoint(piece.Transform.TransformPoint(vertex)).AsVector2() * new Vector2(width, height)).ToArray();
            return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }

        var strips = bout.Game.World.Scenes.FindAll<GameplayArcadeButtonBase>().Where(strip => strip.SceneObject.ActiveInHierarchy).Select(strip => Span(strip.Renderer)).ToArray();
        // Only the strips of the shape in use are active, and there must be exactly two, or the
        // box below would have the wrong bounds.
        Assert.Equal(2, strips.Length);
        // The limits are the one box that holds both strips, so a piece may lie between them.
        var (low, high) = (strips.Select(strip => strip.Min).Aggregate(Vector2.Min), strips.Select(strip => strip.Max).Aggregate(Vector2.Max));
        // The tolerance is one pixel of the picture, measured in window pixels: a picture 640 wide
        // in a window 1920 wide gives 3.
        float pixel = (float)width / bout.Game.View.Set.Television.UICamera.PixelWidth;
        // A piece scaled to nothing draws nothing.
        var pieces = stage.Floor.GetAllInChildren<MeshRenderer>()
            .Where(piece => piece.SceneObject.ActiveInHierarchy && piece.Transform.LocalScale.X * piece.Transform.LocalScale.Y != 0)
            .ToArray();
        // Without this, finding no pieces would let the loop below pass without checking anything.
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            var (min, max) = Span(piece);
            Assert.True(
                Vector2.GreaterThanOrEqualAll(min, low - new Vector2(pixel)) && Vector2.LessThanOrEqualAll(max, high + new Vector2(pixel)),
                $"{width}x{height}: the {piece.SceneObject.Name} spans {min} to {max}, beyond the strips' {low} to {high}");
        }
    }

    // Every piece of the blows' deck, the buttons and the strips that join them, ends whole inside the window, a pixel of the
    // picture short of its edges: a piece that ran out through the right edge was taken for a backing piece cut off there. So in a
    // window dragged to its shape from the other orientation as in one started there.
    [Theory]
    [MemberData(nameof(WindowShapes.Checked), MemberType = typeof(WindowShapes))]
    [InlineData(720, 1280, true)]
    [InlineData(1280, 720, true)]
    public void Every_piece_of_the_blows_deck_ends_inside_the_window(int width, int height, bool dragged = false)
    {
        using var bout = new QuietBout(Device.Pointer, portrait: (height > width) != dragged);
        bout.Game.World.Screen.Resize(dragged ? height : width, dragged ? width : height);
        bout.Host.Run(1);
        bout.Game.World.Screen.Resize(width, height);
        bout.Host.Run(1);
        var stage = bout.Game.World.Scenes.FindAll<ArcadeStage>().Single();
        var canvas = bout.Game.View.Set.Television.UICamera;
        // One pixel of the picture as a fraction of the window, because the spans here stay in
        // viewport units from 0 to 1; they become window pixels only in the message.
        var margin = new Vector2(1f / canvas.PixelWidth, 1f / canvas.PixelHeight);
        // A piece scaled to nothing draws nothing.
        var pieces = stage.Floor.Children.SelectMany(Renderers)
            .Where(piece => piece.SceneObject.ActiveInHierarchy && piece.Transform.LocalScale.X * piece.Transform.LocalScale.Y != 0)
            .ToArray();
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            var points = piece.Mesh!.Vertices.Select(vertex => stage.Camera.WorldToViewportPoint(piece.Transform.TransformPoint(vertex)).AsVector2()).ToArray();
            var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            Assert.True(
                Vector2.GreaterThanOrEqualAll(min, margin) && Vector2.LessThanOrEqualAll(max, Vector2.One - margin),
                $"{width}x{height}: the {piece.SceneObject.Name} spans {min * new Vector2(width, height)} to {max * new Vector2(width, height)}");
        }

        // Walks down through a piece's children and yields the renderer of each object that has
        // one, deepest first. The walk starts at the floor's children, so a renderer on the floor
        // itself is not checked.
        static IEnumerable<MeshRenderer> Renderers(SceneObject piece) =>
            piece.Children.SelectMany(Renderers).Concat(piece.Get<MeshRenderer>() is { } renderer ? [renderer] : []);
    }

    // The enemy fills the window's height at every wide shape, so his guard reaches as far from the middle, in heights, in a 4:3
    // window as in a 16:9 one; the deck must keep out of that reach where the window is narrow, and still be easy to hit.
    [Fact]
    public void A_wide_window_keeps_the_blows_clear_of_the_enemy_at_every_width_and_as_it_is_dragged()
    {
        // Both limits are in window heights. At 1024x768 the jab must start at least 230.4 pixels
        // right of the middle, at X 742.4 or more, and a button must be at least 76.8 pixels tall.
        const float GuardReach = 0.3f;
        const float LeastButton = 0.1f;
        using var bout = new QuietBout(Device.Pointer);
        var blows = bout.Inputs.NormalGameplay.NormalGameplayTouchLandscape;
        (float FromMiddle, float Button, float Top) Deck(int width, int height)
        {
            bout.Game.World.Screen.Resize(width, height);
            bout.Host.Run(1);
            // The left jab gives the deck's near edge and its top, the right body blow the height
            // of a button.
            var (jab, bodyBlow) = ((GameplayArcadeButtonRenderer)blows.LeftJabButton.Renderer, (GameplayArcadeButtonRenderer)blows.RightBodyBlowButton.Renderer);
            return (
                (jab.BottomLeftScreen.X - (width / 2f)) / height,
                (bodyBlow.TopRightScreen.Y - bodyBlow.BottomLeftScreen.Y) / height,
                jab.TopRightScreen.Y / height);
        }

        var shapes = new[] { (1024, 768), (800, 600), (1280, 800), (1920, 1080) };
        // One bout is resized through the four shapes in turn and the results are kept, as the
        // second pass compares against them.
        var first = Array.ConvertAll(shapes, shape => Deck(shape.Item1, shape.Item2));
        foreach (var ((width, height), deck) in shapes.Zip(first))
        {
            Assert.True(deck.FromMiddle >= GuardReach, $"At {width}x{height} the deck starts {deck.FromMiddle:0.000} heights from the middle.");
            Assert.True(deck.Button >= LeastButton, $"At {width}x{height} a button is {deck.Button:0.000} of the height.");
        }

        // Dragged back, each shape lays the deck out as it did before.
        foreach (var ((width, height), deck) in shapes.Zip(first).Reverse())
        {
            // The way back reaches 1280x800, 800x600 and 1024x768 from a different size than the
            // first time, so a layout that depended on the previous one would differ in the first
            // three decimals.
            var again = Deck(width, height);
            Assert.Equal(deck.FromMiddle, again.FromMiddle, 3);
            Assert.Equal(deck.Top, again.Top, 3);
        }
    }

    [Fact]
    public void A_replay_shows_the_recorded_blows_and_ignores_the_pointer()
    {
        using var bout = new QuietBout(Device.Pointer);
        // The one blow that the replay has to show.
        bout.Player.BodyBlow(Hand.Right);
        string path = NirkGametapeReplayLoader.GetReplayPath("bout");
        // The file name "bout" must match the end of "local|bout" in the match info below, by
        // which the next load finds the recording.
        NirkFiles.WriteAtomically(path, NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo)));
        NirkGameSession.GetSession().ConsumeMatchInfo(
            [new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, "local|bout")]);
        bout.Game.Load(new BoutChoice()).StartFight();
        // The ordinary flow controller is absent, which shows that the load was taken up as a
        // replay.
        Assert.Null(NirkGameFlowController.GetFlowController());

        // No input has been given since the load, so the blow can only come from the tape.
        bout.Host.RunUntil(() => bout.States.CurrentState == bout.States.RightBodyBlowState);
        // Once the recorded blow is over the boxer is idle, so it is not a blow in progress that
        // keeps the jab and the dodge out.
        bout.AwaitIdle();
        bout.Player.Jab(Hand.Left);
        Assert.NotSame(bout.States.LeftJabState, bout.States.CurrentState);
        bout.Player.Dodge(Hand.Left, 0.05f);
        Assert.NotSame(bout.States.DodgeLeftState, bout.States.CurrentState);
    }

    /// <summary>
    /// Leaves the button down, so the caller has to release it. The step lets the game see the
    /// press at this point before any move follows.
    /// </summary>
    private static void Press(QuietBout bout, Vector2 point)
    {
        bout.Devices.Pointer.SendMouseMove(point);
        bout.Devices.Pointer.SendMouseButton(MouseButton.Left, true);
        bout.Host.Step();
    }

    private sealed class CountingRenderer : GameplayButtonRenderer
    {
        public List<bool> Draws { get; } = [];

        public override void Render(Vector2 bottomLeft, Vector2 topRight, bool pressed) => Draws.Add(pressed);
    }
}
