/*
 * Plays one short bout in the real desktop window, on a virtual X display, with sound written to a
 * file. The test points SDL at that display and file before it opens the host, goes from the menu
 * into a fight, and lets a bot box until the game ends. RunUntil paces it all: each frame it sends
 * one queued step of keys and then runs the host. ServerKeys turns the bot's intents into such
 * steps and hands them to the X server. The log and the recording are judged only after the host
 * has closed.
 */
using System.Runtime.InteropServices;
using NIRK.Engine.Desktop;
using NIRK.Engine.Desktop.Tests;
using SDL;
using static SDL.SDL3;

namespace NIRK.Ravok.Game.Tests;

/// <summary>The game in its real window on a virtual display, fought by keys that the X server delivers.</summary>
/// <remarks>
/// Alone with the other drawing tests: SDL's video driver is one for the process, and an offscreen picture taken at the same
/// time would put this window on the offscreen driver, where the X server never sees it.
/// </remarks>
[Collection(nameof(Drawing))]
public sealed partial class RealWindowTests
{
    /// <summary>
    /// 14400 frames, which is four minutes of play at 60 frames a second.
    /// </summary>
    private const int PatienceFrames = 60 * 240;

    [X11Fact]
    public void A_short_bout_in_the_real_window_is_won_by_keys_and_heard()
    {
        var profile = Directory.CreateTempSubdirectory("ravok-bout-");
        string? outerDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        using var display = new VirtualDisplay();
        try
        {
            // Has to come before the host is created, as SDL reads the display's name when it
            // opens its video driver.
            SDL_setenv_unsafe("DISPLAY", display.Name, 1);
            // Above the environment's SDL_VIDEO_DRIVER or SDL_AUDIO_DRIVER, which would otherwise pick the drivers under test.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
            string recording = Path.Combine(profile.FullName, "audio.raw");
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
            var application = new Application { Name = RavokApplication.Name, Version = RavokApplication.Version, PersistentFolder = profile.FullName };
            List<string> errors = [];
            // Gathers messages of kind Error and above; they are checked after the host is
            // disposed, so errors logged while closing count too.
            application.Log.Received += entry => errors.AddRange(entry.Kind >= LogKind.Error ? [entry.Message] : []);
            using (var host = new DesktopHost(application))
            {
                string window = display.WaitForWindow(RavokApplication.Name);
                // A small window, as software drawing is slow.
                display.Xdotool($"windowmove {window} 0 0 windowsize {window} 640 360 windowfocus --sync {window}");
                using var keys = new ServerKeys(display.Name);
                var world = host.World;
                RavokApplication.SetUp(world);
                RunUntil(host, keys, () => world.Scenes.ActiveScene == MainMenuScene.Name);

                var session = NirkGameSession.GetSession();
                // Clears the last game's settings before the new ones go in; both must be done
                // before StartGame.
                session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
                session.ConsumeMatchInfo(new BoutChoice().ToMatchInfo());
                NirkAppFlowController.GetAppFlowController().StartGame();
                RunUntil(host, keys, () => world.Scenes.ActiveScene == GameplayScene.Name && NirkGame.Running is { IsReadyToStart: true });
                var model = (RavokModel)NirkGame.GetGame().Model;

                keys.Tap("Return");
                RunUntil(host, keys, () => model.GameState == NirkGameState.Gameplay);

                // Short, and sure to be won: the enemy starts with a few blows' worth of life, and the player cannot be hurt.
                model.Enemy.Life.Damage(model.Enemy.Life.Life - 30);
                model.Player.Life.DisableDamage(NirkInstructionIssuer.Script);
                // The bot sends its intents to keys, and the fixed seed is there to make its
                // choices repeatable.
                var bot = BotKind.Skilled.Create(model, keys, seed: 1);
                RunUntil(
                    host,
                    keys,
                    () =>
                    {
                        // A special's help holds the bout until it is dismissed.
                        if (keys.IsIdle && NirkController.GetController().FlowController.Paused)
                        {
                            // Asks only when nothing is queued; otherwise each frame of the pause
                            // would add another tap.
                            keys.Do(Intent.Continue);
                        }
                        else if (keys.IsIdle)
                        {
                            // The bot chooses again only once its last keys have been sent, so the
                            // queue cannot outgrow the frames that empty it.
                            bot.Play();
                        }

                        return model.GameState == NirkGameState.GameEnded;
                    });

                var result = ((RavokScoreReport)model.FinalScoreReport!).GetCompleteReason();
                Assert.True(result is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO, $"The bout ended in {result}.");
                Assert.True(keys.Sent > 10, $"Only {keys.Sent} keys were sent.");
            }

            Assert.Empty(errors);
            Assert.True(new FileInfo(recording).Length > 0 && HasSound(recording), "The recording is silent.");
        }
        finally
        {
            // The hints and the environment belong to the whole process, so later tests would
            // inherit them if they were not put back, even when this one fails.
            SDL_ResetHints();
            SDL_setenv_unsafe("DISPLAY", outerDisplay ?? "", 1);
            profile.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The condition is tried before each frame and once more at the end, and it may act as well as
    /// look: the fight's condition is where the bot plays.
    /// </summary>
    private static void RunUntil(DesktopHost host, ServerKeys keys, Func<bool> condition)
    {
        for (int frame = 0; frame < PatienceFrames && !condition(); frame++)
        {
            keys.SendNextStep();
            host.RunFrame();
        }

        Assert.True(condition(), "The game did not get there in time.");
    }

    /// <summary>
    /// Reads the file as bare 32-bit floats with no header, and takes a single sample beyond 0.01
    /// either way as sound.
    /// </summary>
    private static bool HasSound(string recording)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording));
        return samples.ToArray().Any(sample => MathF.Abs(sample) > 0.01f);
    }

    /// <summary>Carries out a bot's intents as key presses made in the X server, one step of them a frame.</summary>
    private sealed partial class ServerKeys : IHands, IDisposable
    {
        private const string Xlib = "libX11.so.6";
        private const string Xtest = "libXtst.so.6";

        private readonly nint _display;
        /// <summary>
        /// Each entry holds the key changes that go out together in one frame.
        /// </summary>
        private readonly Queue<(string Key, bool Down)[]> _steps = new();
        /// <summary>
        /// The direction that will be held once the queue has been sent, which can be ahead of what
        /// the X server has seen.
        /// </summary>
        private string? _held;

        public ServerKeys(string display) => _display = XOpenDisplay(display);

        public bool IsIdle => _steps.Count == 0;

        public int Sent { get; private set; }

        /// <summary>
        /// Down and up are separate steps, so the key stays down across a frame of the game.
        /// </summary>
        public void Tap(string key)
        {
            _steps.Enqueue([(key, true)]);
            _steps.Enqueue([(key, false)]);
        }

        public void Do(Intent intent)
        {
            switch (intent)
            {
                case Intent.JabLeft or Intent.JabRight:
                    // The same two keys serve both kinds of blow: with Up held they jab, and with
                    // no direction held they strike the body.
                    Strike(intent == Intent.JabLeft ? "j" : "k", "Up");
                    break;
                case Intent.BodyBlowLeft or Intent.BodyBlowRight:
                    Strike(intent == Intent.BodyBlowLeft ? "j" : "k", null);
                    break;
                case Intent.HoldUp:
                    Hold("Up");
                    break;
                case Intent.HoldLeft:
                    Hold("Left");
                    break;
                case Intent.HoldRight:
                    Hold("Right");
                    break;
                case Intent.HoldDown:
                    Hold("Down");
                    break;
                case Intent.Release:
                    Hold(null);
                    break;
                case Intent.GetUp:
                    Tap("j");
                    break;
                case Intent.Continue:
                    Tap("Return");
                    break;
            }
        }

        public void SendNextStep()
        {
            if (_steps.TryDequeue(out var step))
            {
                foreach (var (key, down) in step)
                {
                    // XTest wants a keycode, so the key's name is first turned into a keysym and
                    // then looked up in the display's keyboard map.
                    _ = XTestFakeKeyEvent(_display, XKeysymToKeycode(_display, XStringToKeysym(key)), down ? 1 : 0, 0);
                    // Counts presses only, so a tap adds one.
                    Sent += down ? 1 : 0;
                }

                // Xlib buffers its requests; without the flush the keys might not reach the server
                // in this frame.
                _ = XFlush(_display);
            }
        }

        public void Dispose()
        {
            // Lets go of the held direction and sends all that is queued before the connection
            // closes, so that no key stays down on the display.
            Hold(null);
            while (!IsIdle)
            {
                SendNextStep();
            }

            _ = XCloseDisplay(_display);
        }

        /// <summary>
        /// A jab from an open guard queues four steps: Up down, j down, j up, Up up. From a high
        /// guard Up is already held, so only the tap is queued and the guard stays up. A body blow
        /// lets go of whatever is held first and leaves nothing held.
        /// </summary>
        private void Strike(string blow, string? aim)
        {
            string? guard = _held;
            Hold(aim);
            Tap(blow);
            if (guard != "Up")
            {
                Hold(null);
            }
        }

        private void Hold(string? direction)
        {
            if (direction != _held)
            {
                // A change of direction is a single step: from Left to Up it holds Left's release
                // and Up's press, so no frame passes with neither key down. With nothing held
                // before or nothing wanted after, only the other half is there.
                _steps.Enqueue([.. _held is { } old ? [(old, false)] : Array.Empty<(string, bool)>(), .. direction is { } pushed ? [(pushed, true)] : Array.Empty<(string, bool)>()]);
                _held = direction;
            }
        }

        [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint XOpenDisplay(string name);

        /// <summary>
        /// A keysym is an unsigned long in C, which nuint matches in size on Linux.
        /// </summary>
        [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
        private static partial nuint XStringToKeysym(string name);

        [LibraryImport(Xlib)]
        private static partial byte XKeysymToKeycode(nint display, nuint keysym);

        [LibraryImport(Xtest)]
        private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);

        [LibraryImport(Xlib)]
        private static partial int XFlush(nint display);

        [LibraryImport(Xlib)]
        private static partial int XCloseDisplay(nint display);
    }
}
