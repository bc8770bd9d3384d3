/*
 * Drives buttons, a scrolling list and a text field with simulated pointer, wheel and keys, and
 * checks which control responds. AddButton logs a button's name in _clicks when it is clicked, and
 * the field test logs the submitted text there. A button put straight on the canvas lies around
 * s_middle, the centre of the window.
 */
namespace NIRK.Engine.Tests;

public sealed class ControlTests : CanvasTest
{
    private static readonly Vector2 s_middle = new(200, 100);

    private readonly List<string> _clicks = [];

    [Fact]
    public void Only_the_topmost_target_is_clicked()
    {
        AddButton(Root, "Under");
        var over = AddButton(Root, "Over");
        // A plain image drawn over both buttons must not keep the pointer from them.
        Root.Solid("Decoration", Color.White);
        Host.Click(s_middle);
        // A disabled button still covers the one below, so this second click logs nothing; only
        // hiding it lets the third through to "Under".
        over.Interactable = false;
        Host.Click(s_middle);
        over.Hidden();
        Host.Click(s_middle);
        // A bare target on a canvas of greater depth swallows the fourth click, though it has no
        // click handler.
        Root.Parent!.ScreenCanvas("Popup", depth: 1).Box("Blocker").Add<PointerTarget>();
        Host.Click(s_middle);
        Assert.Equal(["Over", "Under"], _clicks);
    }

    [Fact]
    public void Any_of_the_groups_on_a_target_can_turn_the_pointer_away()
    {
        var button = AddButton(Root, "Button");
        button.SceneObject.Add<CanvasGroup>();
        var deaf = button.SceneObject.Add(new CanvasGroup { ReceivesPointer = false });
        Host.Click(s_middle);
        deaf.ReceivesPointer = true;
        Host.Click(s_middle);
        Assert.Equal(["Button"], _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_lies_outside_a_clip_is_no_click()
    {
        AddButton(Root.Box("Clip", Place.Sized(20, 20)).With(new RectClip()), "Button");
        Host.Drag(s_middle, Vector2.Zero);
        // The clip shows x from 190 to 210 while the button spans 180 to 220, so x = 215 hits the
        // button's rectangle but not its visible part.
        Host.Click(s_middle + new Vector2(15, 0));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_finger_reaches_a_canvas_that_is_drawn_into_a_small_texture()
    {
        Root.Require<Canvas>().Camera!.TargetTexture = new RenderTexture(100, 50);
        AddButton(Root, "Button");
        Host.Step();
        // The texture has a quarter of the window's width, so x = 270 becomes 67.5 there, inside
        // the button's 30 to 70. Without that conversion the touch would miss.
        Host.World.Input.Pointer.SendTouch(0, s_middle + new Vector2(70, 0), down: true);
        Host.World.Input.Pointer.SendTouch(0, s_middle + new Vector2(70, 0), down: false);
        Host.Step(2);
        Assert.Equal(["Button"], _clicks);
    }

    [Fact]
    public void A_list_follows_its_end_until_it_is_dragged_and_a_drag_is_no_click()
    {
        var list = Root.ScrollList("List", Place.Sized(100, 100));
        list.FollowsEnd = true;
        AddEntries(5);
        // Five entries of 40 make 200 units, of which 100 are visible, so the end lies at offset
        // 100.
        Assert.Equal(100, list.Offset);

        Host.Drag(s_middle, s_middle - new Vector2(0, 15));
        AddEntries(1);
        // The drag moved the content back by 15, and the new entry no longer pulls the list to its
        // end.
        Assert.Equal(85, list.Offset, 0.01f);
        Assert.Empty(_clicks);

        // The wheel turns far enough to pass the beginning, where the offset must stop at zero.
        Host.World.Input.Pointer.SendWheel(50);
        Host.Step();
        Assert.Equal(0, list.Offset);

        void AddEntries(int count)
        {
            for (int i = 0; i < count; i++)
            {
                AddButton(list.Content.SceneObject, "Entry");
            }

            Host.Step();
        }
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_gives_the_keyboard_back_when_hidden()
    {
        var field = Root.TextField("Field", Body, Place.Sized(100, 12));
        field.Submitted += _clicks.Add;
        Host.Click(s_middle);
        Host.World.Input.SendText("hexp");
        // The caret moves between "x" and "p", Backspace removes the "x", and the "l" goes in at
        // the same spot.
        Host.Tap(Key.Left);
        Host.Tap(Key.Backspace);
        Host.World.Input.SendText("l");
        Host.Tap(Key.Enter);
        Assert.Equal(["help"], _clicks);
        Assert.True(Host.World.Input.KeyboardCaptured);

        field.Hidden();
        Assert.False(Host.World.Input.KeyboardCaptured);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.Box(name, Place.Sized(40, 40)).Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
