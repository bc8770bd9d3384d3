namespace NIRK.Ravok.Game;

/// <summary>Types a text out letter by letter with a beep, and then lets the glyph of the button to press go up and down.</summary>
public sealed class Typewriter(NirkAudio audio)
{
    public const int BEEP_DELAY = 100;

    private const int GlyphPeriodMS = 750;

    // The text as it is shown in each period, so that blinking builds no strings.
    private string[] _texts = [""];
    private int _displayTimeMS;
    private int _displayDurationMS;
    private int _beepDelay = -1;

    public bool MessageComplete => _displayTimeMS >= _displayDurationMS;

    /// <param name="withKey">
    /// Whether a keyboard and gamepad bout shows the key beside the button, as its other hints do; a box that names its keys on a line
    /// of its own does not.
    /// </param>
    public static string[] GetSufixesByInput(bool withKey)
    {
        if (RavokGameDeviceUtil.GetMainInput() == NirkInputType.Touch)
        {
            return [Glyphs.Tag("TouchUp"), Glyphs.Tag("TouchDown")];
        }

        string key = withKey ? Glyphs.Tag(FightControls.Continue.KeyGlyph) : "";
        return [key + Glyphs.Tag("ButtonUp"), key + Glyphs.Tag("ButtonDown")];
    }

    public string GetText() => _texts[_displayTimeMS / GlyphPeriodMS % _texts.Length];

    public void ResetText(string text, string[]? messageSuffixes, int displayDurationMS, params ReadOnlySpan<TextLabel> labels)
    {
        _texts = messageSuffixes is null ? [text] : [.. messageSuffixes.Select(suffix => text + suffix)];
        (_displayTimeMS, _displayDurationMS) = (0, displayDurationMS);
        foreach (var label in labels)
        {
            label.MaxVisibleCharacters = 0;
            label.Text = GetText();
        }
    }

    public void Type(TextLabel label, int deltaTime)
    {
        _displayTimeMS += deltaTime;
        if (MessageComplete)
        {
            label.Text = GetText();
            label.MaxVisibleCharacters = int.MaxValue;
            return;
        }

        _beepDelay -= deltaTime;
        if (_beepDelay < 0)
        {
            _beepDelay = BEEP_DELAY;
            audio.PlaySFX("TextBeep");
        }

        label.MaxVisibleCharacters = _displayTimeMS * label.CharacterCount / _displayDurationMS;
    }
}
