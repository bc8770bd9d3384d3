namespace NIRK.Ravok.Model;

/// <summary>Plays the sound listed for the window that is open. A window beyond the list is silent.</summary>
public sealed class PlaySoundOutcome : TimedEventOutcome
{
    public const string NAME = "PlaySound";
    public const string SOUNDS_PARAM = "Sounds";

    private readonly string[] _sounds;

    public PlaySoundOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
        : base(timedEvent, dao, resolver) => _sounds = Params[SOUNDS_PARAM].Split(',');

    public override int GetPriority() => PreparationPriority;

    public override void ExecuteOutcome()
    {
        if (TimedEvent.CurrentTimeWindowIndex < _sounds.Length)
        {
            Model.EventHub.TriggerEvent(new PlaySoundEvent(_sounds[TimedEvent.CurrentTimeWindowIndex]));
        }
    }
}
