/*
 * Reads the messages from a local file and drives the animator through an entering and a leaving
 * state for each. TrailerLayout builds those states, and its start state calls Init and then
 * PlayMessages. The pace is set here, by a timed wait after entering and by watching for the end
 * of leaving.
 */
using System.Collections;
using System.Text;

namespace NIRK.Ravok.Game;

/// <summary>For recording trailers: slams the lines of a text file onto the screen, one after another.</summary>
public sealed class RavokUITrailerMessages : Component
{
    public const string StartState = "StartTrailer";
    public const string EnterState = "TrailerMessages";
    public const string LeaveState = "Message";

    private const string MessagesPath = "Ravok/Util/TrailerTexts.txt";
    private const float MessageSeconds = 2.5f;

    private NirkAudio _audio = null!;
    private Animator _animator = null!;

    /// <summary>All of them show the same message.</summary>
    public required IReadOnlyList<TextLabel> Texts { get; init; }

    public void Init(NirkAudio audio) => (_audio, _animator) = (audio, SceneObject.Require<Animator>());

    public void PlaySound(string sound) => _audio.PlaySFX(sound);

    public void PlayMessages()
    {
        var loaded = new NirkLocalFileSystem().LoadBinary(MessagesPath);
        if (loaded.Result is null)
        {
            NirkDebug.LogError($"[Ravok][RavokUITrailerMessages] Couldn't read the messages file (TrailerTexts.txt): {loaded.Error}");
            return;
        }

        // The file is read as little-endian UTF-16. GetString keeps a byte order mark, so it is
        // trimmed lest it become part of the first message.
        StartTask(PlayMessageAnimation(Encoding.Unicode.GetString(loaded.Result).TrimStart('\uFEFF').Split('\n')));
    }

    private IEnumerator PlayMessageAnimation(string[] messages)
    {
        foreach (string message in messages)
        {
            foreach (var text in Texts)
            {
                text.Text = message;
            }

            _animator.Play(EnterState);
            yield return Wait.Seconds(MessageSeconds);
            _animator.Play(LeaveState);
            // The next message waits until the leaving state has exited, so the text never changes
            // while it is still shrinking. With a leaving state of 0.25 seconds, a message takes
            // about 2.75.
            while (_animator.IsInState(LeaveState))
            {
                yield return null;
            }
        }
    }
}
