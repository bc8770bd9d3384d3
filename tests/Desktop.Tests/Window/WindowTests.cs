/*
 * Runs a WindowedGame on a virtual display and checks it from outside: xdotool sends input and
 * resizes the window, the X server supplies pixels, and a file receives the sound. Each test
 * builds its scene or actions first and then calls RunUntil with a condition, because input and
 * window changes reach the game only as frames run. The assertions that follow check what the
 * condition leaves open.
 */
namespace NIRK.Engine.Desktop.Tests;

public sealed class WindowTests
{
    [X11Fact]
    public void Taps_and_clicks_shorter_than_a_frame_all_arrive()
    {
        const int Count = 200;
        using var game = new WindowedGame();
        var (taps, clicks) = (0, 0);
        WindowedGame.EnabledMap()
            .Button("Tap", action => taps += action.Performed ? 1 : 0, Key.J)
            .Button("Click", action => clicks += action.Performed ? 1 : 0, MouseButton.Left);

        // Press and release follow each other without delay, and the pairs are 5 ms apart, so
        // several can fall within one frame. The leading space separates the repeated commands.
        string tapAndClick = " keydown --delay 0 j keyup --delay 0 j mousedown 1 mouseup 1 sleep 0.005";
        using var xdotool = game.Display.StartXdotool($"mousemove 100 20{string.Concat(Enumerable.Repeat(tapAndClick, Count))}");
        // Waiting for xdotool as well lets all the input be sent, and the exact comparison below
        // then catches a tap counted twice.
        game.RunUntil(() => xdotool.HasExited && taps >= Count && clicks >= Count);

        Assert.Equal((Count, Count), (taps, clicks));
        // X counts from the top and the game from the bottom: 720 - 20 = 700.
        Assert.Equal(new Vector2(100, 700), game.World.Input.Pointer.MousePosition);
    }

    [X11Fact]
    public void Text_is_typed_while_the_keyboard_is_captured()
    {
        using var game = new WindowedGame();
        game.World.Input.KeyboardCaptured = true;
        // One frame runs with the keyboard captured before any key is typed.
        game.Host.RunFrame();
        string typed = "";

        game.Display.Xdotool("type Jab");
        // The condition gathers the text itself, because the letters may be spread over several
        // frames and Keystrokes has to be read as they pass.
        game.RunUntil(() => (typed += string.Concat(game.World.Input.Keystrokes.Select(stroke => stroke.Text))).Length >= 3);

        Assert.StartsWith("Jab", typed);
    }

    [X11Fact]
    public void Shrinking_to_nothing_and_hiding_do_no_harm_and_release_the_keys()
    {
        using var game = new WindowedGame();
        Studio.PixelCamera();
        // Gives the renderer something to draw while the window shrinks, disappears and returns.
        Studio.Quad(new Rect(0, 0, 50, 50), new Material(Shader.Television));
        Assert.Equal(new Vector2(1280, 720), game.World.Screen.Size);

        // K stays down on the X server until the keyup further on, so the release seen in between
        // comes from hiding the window.
        game.Display.Xdotool($"keydown k windowsize {game.Window} 1 1");
        game.RunUntil(() => game.World.Screen.Size == Vector2.One && game.World.Input[Key.K].IsPressed);
        game.Display.Xdotool($"windowunmap {game.Window}");
        game.RunUntil(() => !game.World.Input[Key.K].IsPressed && game.World.Renderer is null);
        game.Display.Xdotool($"keyup k windowmap {game.Window} windowsize {game.Window} 400 800");
        // 400 by 800 is portrait, which shows that the new size has arrived along with a new
        // renderer.
        game.RunUntil(() => game.World.Screen.IsPortrait && game.World.Renderer is not null);

        Assert.False(game.World.Application.QuitRequested);
    }

    [X11Fact]
    public void A_picture_reaches_the_window_in_its_own_colours()
    {
        using var game = new WindowedGame();
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var picture = new RenderTexture(1000, 640) { Filter = TextureFilter.Bilinear };
        Studio.PixelCamera(picture, layer: 1);
        Studio.Quad(new Rect(0, 0, 500, 640), Studio.Paint(red), layer: 1);
        Studio.Quad(new Rect(500, 0, 500, 640), Studio.Paint(blue), layer: 1);

        // Enlarged a little, as the television's picture is, and shown as the window's only picture.
        var window = Studio.PixelCamera();
        (window.OrthographicSize, window.Depth, window.Transform.Position) = (360, 1, new Vector3(640, 360, -100));
        // The picture is stretched from 1000 by 640 to 1280 by 720, so its colours meet at x =
        // 640. The pixels read at 300 and 980 lie far from there, where filtering cannot mix them.
        Studio.Quad(new Rect(0, 0, 1280, 720), new Material(Shader.Unlit) { MainTexture = picture });
        game.RunUntil(() => game.World.Time.Frame > 3);

        Studio.AssertNear(red, game.Display.PixelAt(game.Window, 300, 360));
        Studio.AssertNear(blue, game.Display.PixelAt(game.Window, 980, 360));
    }

    [X11Fact]
    public void What_is_nearer_stays_in_front_in_the_window_whatever_order_it_is_drawn_in()
    {
        using var game = new WindowedGame();
        var (near, far) = (new Color(0, 1, 0), new Color(1, 0, 1));
        var camera = Studio.PixelCamera();
        (camera.OrthographicSize, camera.Transform.Position) = (360, new Vector3(640, 360, -100));
        Studio.Quad(new Rect(0, 0, 1280, 720), Studio.Paint(near), z: 1);
        // The camera stands at z = -100, so z = 1 is nearer than z = 5. The farther quad is added
        // last and covers the same area, so drawing in that order without a depth test would leave
        // it on top.
        Studio.Quad(new Rect(0, 0, 1280, 720), Studio.Paint(far), z: 5);
        game.RunUntil(() => game.World.Time.Frame > 3);

        Studio.AssertNear(near, game.Display.PixelAt(game.Window, 640, 360));
    }

    [X11Fact]
    public void The_mix_reaches_the_audio_device()
    {
        // SDL's disk driver writes the mix to a file instead of playing it.
        using var game = new WindowedGame(audioDriver: "disk");
        var source = new SceneObject("Speaker").Add<AudioSource>();

        // Each sample is 10000, so a byte other than zero in the file tells the tone from silence.
        source.PlayOneShot(new AudioClip("Tone", [.. Enumerable.Repeat((short)10000, 4000)], AudioMixer.SampleRate));

        game.RunUntil(() =>
        {
            // The game still has the file open for writing, so the reader must allow that. The
            // length is taken once, and what is added later is left for the next look.
            using var file = new FileStream(game.AudioFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            byte[] played = new byte[file.Length];
            file.ReadExactly(played);
            return played.AsSpan().ContainsAnyExcept((byte)0);
        });
    }

    [X11Fact]
    public void Without_an_audio_device_the_game_is_silent()
    {
        using var game = new WindowedGame(audioDriver: "none");

        // Frames must go on running without a device, not merely start.
        game.RunUntil(() => game.World.Time.Frame > 2);

        Assert.False(game.World.Audio.HasOutput);
    }
}
