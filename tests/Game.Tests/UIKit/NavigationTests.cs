/*
 * Drives a small menu of three buttons, A, B and C, by keys, pad and pointer, and checks the
 * selection, the sounds and the submits. The constructor builds the screen anew for each test
 * case, as xUnit makes a new instance for each. Tests then send input through the game's host and
 * read the result from Selected and from the clip names gathered in _heard.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly List<string> _heard = [];
    private readonly NirkDirectionalNavigationDirector _director;
    private readonly MenuButton[] _buttons;

    public NavigationTests()
    {
        _game.World.Scenes.Register("Empty", () => { });
        _game.World.Scenes.Load("Empty");
        // The order matters: the scene must be loaded before the screen is built into it, and the
        // relay can be found only once BuildScreen has made it. The clip listener comes last, so
        // that sounds of the setup stay out of _heard.
        _game.Host.Step();
        (_director, _buttons) = _game.World.Build(BuildScreen);
        _director.Init();
        _game.World.Scenes.FindAll<RavokUIInputRelay>().Single().ActivateInput();
        _game.Host.Step();
        _game.World.Audio.ClipStarted += (_, clip) => _heard.Add(clip.Name);
    }

    /// <summary>
    /// SingleOrDefault throws when two buttons show a selection, so reading this also checks that
    /// at most one does. Null means that none does.
    /// </summary>
    private string? Selected => _buttons.SingleOrDefault(button => button.Face.Selection.ActiveSelf)?.Label.Text;

    [Fact]
    public void One_press_moves_one_step_and_the_pointer_hides_the_selection()
    {
        Assert.Null(Selected);
        // Nothing is shown as selected at first, yet the first press gives B, because it starts
        // from the default selection A. The second Down on C stays there, as the column does not
        // wrap, and is silent: four presses, three sounds. Select is lazy, so the keys are tapped
        // while Assert.Equal enumerates.
        Assert.Equal(["B", "C", "C", "B"], new[] { Key.Down, Key.Down, Key.Down, Key.Up }.Select(SelectedAfter));
        Assert.Equal(["UIPick", "UIPick", "UIPick"], _heard);
        // With B selected the shades of A and C are up. With no selection, as after the click
        // below, none is.
        Assert.Equal([true, false, true], Darkened());

        _game.Host.Click(Vector2.One);
        Assert.Null(Selected);
        Assert.Equal([false, false, false], Darkened());
        Assert.Equal("A", SelectedAfter(Key.Escape));
        Assert.Equal("UIBack", _heard[^1]);

        bool[] Darkened() => [.. _buttons.Select(button => button.NavGroupOverlays[0].ActiveSelf)];
    }

    [Fact]
    public void Click_key_and_pad_each_submit_once_with_one_sound()
    {
        var (submits, clicks) = (0, 0);
        _buttons[0].Submitted += () => submits++;
        _buttons[0].Listener.onPointerSubmit += () => clicks++;

        _game.Click(_buttons[0].SceneObject);
        _game.Host.Tap(Key.Enter);
        _game.Host.Tap(GamepadButton.South);
        _director.DisableDirectionalNavigation();
        _game.Host.Tap(Key.Enter);

        // The pointer, Enter and the pad each submit, which makes three, but only the pointer
        // raises onPointerSubmit. The last Enter comes after navigation is disabled and adds
        // neither a submit nor a sound.
        Assert.Equal((3, 1), (submits, clicks));
        Assert.Equal(["UISelection", "UISelection", "UISelection"], _heard);
    }

    [Fact]
    public void A_disabled_button_refuses_audibly_and_still_leads_on()
    {
        _buttons[0].Submitted += () => Assert.Fail("Submitted.");
        (_buttons[0].Interactable, _buttons[0].SubmitNavigation) = (false, _buttons[2]);

        Assert.Equal("C", SelectedAfter(Key.Enter));
        Assert.Equal(["UIError"], _heard);
        _game.ThrowIfErrors();
    }

    [Theory]
    [InlineData(true, "B")]
    [InlineData(false, "C")]
    public void The_first_neighbours_that_suit_the_screen_are_used(bool portrait, string next)
    {
        var holder = _buttons[0].SceneObject;
        holder.Require<NirkDirectionalOrientedNavigation>().Destroy();
        // The order of these three is what is tested. The first names no left neighbour and must
        // not end the search. In portrait the second and third both suit and the earlier wins,
        // giving B; in landscape only the third is left, giving C.
        holder.Add(new NirkDirectionalOrientedNavigation { Platform = NirkDirectionalPlatform.NonMobile });
        holder.Add(
            new NirkDirectionalOrientedNavigation { Orientation = NirkDirectionalOrientation.Portrait, LeftNavigation = _buttons[1] });
        holder.Add(new NirkDirectionalOrientedNavigation { LeftNavigation = _buttons[2] });
        _game.Turn(portrait);

        Assert.Equal(next, SelectedAfter(Key.Left));
    }

    [Fact]
    public void A_collider_is_hit_through_the_television_before_the_canvas()
    {
        var solid = _director.SceneObject.Box("Solid", Place.Sized(40, 40).Moved(0, 20)).With(new BoxCollider());
        solid.Add<NirkUIColliderAdjuster>();
        _game.Host.Step();
        List<PointerHit> hits = [];

        _director.SceneObject.Require<NirkRTGraphicRaycaster>().Raycast(_game.ScreenPointOf(solid) + new Vector2(30, 30), hits);

        // Assert.Single also fails if anything besides the collider's object was hit.
        Assert.Same(solid, Assert.Single(hits).Target);
    }

    public void Dispose() => _game.Dispose();

    private static (NirkDirectionalNavigationDirector, MenuButton[]) BuildScreen()
    {
        var root = new SceneObject("Screen");
        var canvas = Television.BuildFlat(root).Canvas;
        var column = canvas.Column("Buttons", Place.Sized(140, 100), spacing: 6);
        MenuButton[] buttons = [column.MenuButton("A"), column.MenuButton("B"), column.MenuButton("C")];
        Navigation.Column(buttons);
        Navigation.Back(buttons[0], buttons);
        foreach (var button in buttons)
        {
            // The shade starts inactive and is registered as a group overlay, so the director's
            // navigation decides when it shows.
            button.NavGroupOverlays.Add(button.SceneObject.With(new NirkDirectionalNavigationGroup()).Box("Shade").SetActive(false));
        }

        // The tests compare these clip names with what was played. One silent sample is enough,
        // since only the start of a clip is observed.
        string[] sounds = ["UIPick", "UIBack", "UIError", "UISelection"];
        var clips = sounds.Select(name => new AudioClip(name, [0], 44100));
        var audio = root.Add(new NirkAudio { SceneAudioGroups = [new("SFX", [.. clips])] });
        RavokUIInputRelay.Build(root, canvas);
        return (canvas.Add(new NirkDirectionalNavigationDirector { Audio = audio, DefaultSelection = buttons[0] }), buttons);
    }

    private string? SelectedAfter(Key key)
    {
        _game.Host.Tap(key);
        return Selected;
    }
}
