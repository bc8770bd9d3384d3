/*
 * Each frame, Play updates the defence, taps to get up or continue if it has noticed the prompt,
 * and then offers the hands to the special tactics. Only if they decline and the normal controls
 * are on does Box defend, tend the powerup and perhaps punch. The punch timers are shared between
 * Play, Box and Punch.
 */
namespace Ravok.Tools;

/// <summary>Boxes as the game means it: reads the tell, defends, counters, and makes the most of the dizziness.</summary>
internal sealed class BoxerBot : IBot
{
    private readonly Mind _mind;
    private readonly PowerupTactics _powerup;
    private readonly SpecialTactics? _special;
    private readonly Defence _defence;
    private readonly Sighting _floored;
    private readonly Sighting _prompt;
    private readonly Sighting _dizziness;
    private int _punches;
    private int _nextPunchMS;
    /// <summary>
    /// Moves forward while boxing is barred, dizziness or an attack is seen, or a special is
    /// active, and at each punch. Patience is measured from here.
    /// </summary>
    private int _quietSinceMS;

    public BoxerBot(Mind mind)
    {
        _mind = mind;
        _powerup = PowerupTactics.For(mind);
        _special = SpecialTactics.For(mind);
        _defence = new Defence(mind, _powerup);
        _floored = new Sighting(mind);
        _prompt = new Sighting(mind);
        _dizziness = new Sighting(mind);
    }

    public void Play()
    {
        // Comes first because SeesAttack and SeesOpening, read below, depend on this frame's move
        // and elapsed time.
        _defence.Watch();
        if (_floored.Notices(_mind.Model.Offers(RavokClientCommandConsumers.GetUp)))
        {
            _mind.Hammer(Intent.GetUp);
        }

        if (_prompt.Notices(_mind.Model.Offers(RavokClientCommandConsumers.ContinueAction)))
        {
            _mind.Hammer(Intent.Continue);
        }

        bool seesDizziness = _dizziness.Notices(_mind.Enemy.Orchestrator.IsDizzy);
        bool specialHasHands = _special?.Play() ?? false;
        bool canBox = !specialHasHands && _mind.Model.Offers(RavokClientCommandConsumers.NormalGame);
        if (!canBox || seesDizziness || _defence.SeesAttack || _mind.Enemy.CurrentSpecial.IsActive)
        {
            _quietSinceMS = _mind.Now;
        }

        if (canBox)
        {
            Box(seesDizziness);
        }
    }

    private void Box(bool seesDizziness)
    {
        _defence.Defend();
        _powerup.Tend();
        if (_mind.Now < _nextPunchMS || !_mind.CanPunch || _mind.Model.Player.ExhaustionTracker.IsExhausted())
        {
            return;
        }

        // Dizziness takes precedence over openings, and a plain punch is thrown only when the
        // powerup declines.
        if (seesDizziness)
        {
            if (!_powerup.PressAdvantage())
            {
                Punch();
            }
        }
        else if (_defence.SeesOpening || _mind.Now - _quietSinceMS > _mind.Skill.PatienceMS)
        {
            Punch();
        }
    }

    private void Punch()
    {
        _mind.Hands.Do(Intents.Punches[_punches++ % Intents.Punches.Length]);
        _nextPunchMS = _mind.Now + _mind.Skill.PunchPauseMS;
        _quietSinceMS = _mind.Now;
    }
}
