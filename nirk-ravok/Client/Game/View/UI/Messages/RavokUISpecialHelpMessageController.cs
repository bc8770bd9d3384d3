/*
 * Listens for specials starting and being overcome, and keeps a display count for each special in
 * the saved progress. A start below the limit counts up, saves, fills the box and begins an
 * interruption; the continue action hides the box and ends it. Init must run before either event
 * can be handled, since it fetches the metagame data that both handlers read.
 */
namespace NIRK.Ravok.Game;

/// <summary>Pauses the bout to explain a special, the first times that the player meets it and until it has been overcome.</summary>
public sealed class RavokUISpecialHelpMessageController
{
    public const string SPECIAL_HELP_MESSAGE = "Special.Help";
    public const int DISPLAY_DURATION = 1500;

    private readonly SpecialHelpMessage _specialHelperMessage;
    private RavokMetaGameData _metagameData = null!;

    public RavokUISpecialHelpMessageController(SpecialHelpMessage specialHelperMessage)
    {
        _specialHelperMessage = specialHelperMessage;
        specialHelperMessage.SetController(this);
    }

    private RavokSpecialsProgressDAO Specials => _metagameData.ProgressDAO.SpecialsProgress;

    private int MaxSpecialMessages => _metagameData.MetaGameConfig.GeneralConfig.MaxSpecialMessages;

    public void Init()
    {
        _metagameData = RavokMetaGameData.GetMetagameData();
        var hub = NirkEventHub.GetHub();
        hub.Listen<SpecialStartedEvent>(RavokEvents.OnSpecialStarted, started => OnSpecialStarted(started.SpecialName));
        hub.Listen<SpecialOvercomedEvent>(RavokEvents.OnSpecialOvercomed, overcome => OnSpecialOvercomed(overcome.SpecialName));
    }

    public void OnContinueUIAction()
    {
        // A press while the text is still typing does nothing; it does not skip ahead.
        if (_specialHelperMessage.SceneObject.ActiveSelf && _specialHelperMessage.MessageComplete)
        {
            _specialHelperMessage.SceneObject.SetActive(false);
            FightInterruption.End(SPECIAL_HELP_MESSAGE);
        }
    }

    /// <summary>
    /// With a limit of 3, counts 0, 1 and 2 still show the help, and 3 does not.
    /// </summary>
    private bool NeedsHelp(string special) => Specials.GetSpecialMessageDisplayCount(special) < MaxSpecialMessages;

    private void OnSpecialStarted(string special)
    {
        if (!NeedsHelp(special))
        {
            return;
        }

        // This runs inside the model's event: a save that raised would cut the special off.
        Specials.IncrementSpecialDisplayCount(special);
        _metagameData.ProgressDAO.TrySave();

        var localization = NirkServices.GetInstance().Localization;
        var box = _specialHelperMessage;
        localization.Localize($"{special}.SpecialName", box.Heading);
        // The label holds the localized text only until it is read back below, has its input words
        // resolved and is typed from the start, so this must precede ResetText.
        localization.Localize($"{special}.SpecialInstruction", box.MessageText);
        // The box names its keys on its continue line.
        box.ResetText(InputWords.Resolve(box.MessageText.Text), Typewriter.GetSufixesByInput(withKey: false), DISPLAY_DURATION);
        box.SceneObject.SetActive(true);
        // Begin and End must use the same key.
        FightInterruption.Begin(SPECIAL_HELP_MESSAGE);
    }

    private void OnSpecialOvercomed(string special)
    {
        if (NeedsHelp(special))
        {
            // Jumping to the limit makes NeedsHelp false from now on; the check above spares a
            // save once it is reached.
            Specials.OverrideSpecialDisplayCount(special, MaxSpecialMessages);
            _metagameData.ProgressDAO.TrySave();
        }
    }
}
