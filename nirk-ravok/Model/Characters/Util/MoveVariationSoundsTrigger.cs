/*
 * Pairs the sound names of a move's "Sounds" event with that event's time windows and gives each
 * pair a timer. The timers are built once, in the constructor, and then started and stopped as a
 * group. Each one sends its sound through the event hub when it runs out.
 */
namespace NIRK.Ravok.Model;

/// <summary>Announces each sound cue of a move at the first frame of its window. A move without cues stays silent.</summary>
public sealed class MoveVariationSoundsTrigger
{
    private readonly TriggerSoundTimer[] _soundTimers = [];

    public MoveVariationSoundsTrigger(RavokModel model, NirkTimeStream timeStream, CharacterMoveVariationDAO variation)
    {
        if (!variation.HasEvent("Sounds"))
        {
            return;
        }

        TimedEventDAO cues = variation.GetEvent("Sounds");
        if (!cues.Outcomes.TryGetValue("PlaySound", out TimedEventOutcomeDAO? outcome))
        {
            return;
        }

        // Names and windows match by position: "a,b" with windows starting at frames 5 and 12
        // plays a at 5 and b at 12. Names are not trimmed, so a space after a comma becomes part
        // of the name.
        string[] sounds = outcome.Params["Sounds"].Split(',');
        // Zip stops at the shorter list, so without this check surplus sounds or windows would be
        // dropped silently.
        if (sounds.Length != cues.EventSpans.Count)
        {
            throw new InvalidDataException(
                $"[Ravok][MoveVariationSoundsTrigger] Move variation {variation.Move.Name}.{variation.VariationName} has " +
                $"{cues.EventSpans.Count} time span windows and {sounds.Length} sounds in it's outcome, they must be the same.");
        }

        _soundTimers = [.. sounds.Zip(cues.EventSpans, (sound, window) => new TriggerSoundTimer(model, timeStream, sound, window.StartFS))];
    }

    public void StartSoundTimers()
    {
        foreach (TriggerSoundTimer timer in _soundTimers)
        {
            timer.Start();
        }
    }

    public void StopSoundTimers()
    {
        foreach (TriggerSoundTimer timer in _soundTimers)
        {
            // Some cues may have played already, so only the timers still pending are taken off.
            timer.UnscheduleIfScheduled();
        }
    }

    private sealed class TriggerSoundTimer(RavokModel model, NirkTimeStream timeStream, string sound, int startFS)
        : NirkTimer(timeStream, RavokConstants.FramesToMilliseconds(startFS))
    {
        private readonly PlaySoundEvent _event = new(sound);

        public override string GetDescription() => $"sound.{_event.Sound}";

        protected override bool OnTimerDone()
        {
            model.EventHub.TriggerEvent(_event);
            return false;
        }
    }
}
