/*
 * Play watches its own boxer during the intro and queues each dodge it sees, then takes them out
 * in the same order, one for each input window. Once the applause has been noticed it jabs
 * instead. The queue lives across frames and is emptied whenever the special is inactive.
 */
namespace Ravok.Tools;

/// <summary>Remembers the defences that its boxer rehearses, repeats one at each cue, and punches the applauding enemy.</summary>
internal sealed class BlockbusterTactics(Mind mind) : SpecialTactics<BlockbusterEnemySpecial>(mind)
{
    private readonly Queue<Intent> _scene = [];
    private readonly Sighting _cue = new(mind);
    private readonly Sighting _applause = new(mind);
    private PlayerDodgeState? _rehearsing;

    protected override bool Play(BlockbusterEnemySpecial special)
    {
        if (!special.IsActive)
        {
            _scene.Clear();
        }

        PlayerDodgeState? rehearsing = special.State == BlockbusterSpecialState.Intro ? Mind.Boxer.CurrentState as PlayerDodgeState : null;
        // A dodge lasts many frames, so only a change from the previous frame's state is queued.
        if (rehearsing is not null && rehearsing != _rehearsing)
        {
            _scene.Enqueue(Intents.For(rehearsing.Action));
        }

        _rehearsing = rehearsing;
        // Dequeuing comes last, so no defence is used up before the bot can act on it.
        if (_cue.Notices(special.State == BlockbusterSpecialState.OnInputWindow) && Mind.IsIdle && _scene.TryDequeue(out Intent defence))
        {
            Mind.Hands.Flick(Mind.Answer(defence, Intents.Directions));
        }

        if (_applause.Notices(special.State == BlockbusterSpecialState.OnApplause) && CanPunchAfresh)
        {
            Mind.Hands.Do(Intent.JabLeft);
        }

        return special.IsActive;
    }
}
