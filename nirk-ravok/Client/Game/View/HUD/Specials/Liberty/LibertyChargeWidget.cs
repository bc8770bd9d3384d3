/*
 * Runs the Liberty charge panel from four hub events: the start resets it and slides it in, each
 * charge fills the bar and stars and blinks the torch, the taunt flashes the coming attack's
 * number, and the disable event slides it out. Init must come first, since it loads the sounds,
 * parks the panel off screen and subscribes. The blink and the number run as coroutines that share
 * the icon's background with the start handler.
 */
using System.Collections;
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>
/// The panel that slides in while the enemy charges: a bar and three stars that fill with each charge, and a torch that blinks on
/// each one. Once charged, it flashes the number of the special attack that is coming.
/// </summary>
public sealed class LibertyChargeWidget : Component
{
    /// <summary>
    /// Sets the number of beeps loaded, the bar's full mark and the stars that LibertyLayout
    /// builds, so raising it needs another beep clip too.
    /// </summary>
    public const int Charges = 3;
    /// <summary>
    /// Must stay a single digit, because the attack is read from the last character of the
    /// routine's name.
    /// </summary>
    public const int SpecialAttacks = 5;
    private const float SlideOutSeconds = 0.75f;
    private const float BlinkSeconds = 0.25f;
    /// <summary>
    /// Eight flashes of 0.35 s shown and 0.25 s hidden last 4.8 s in all.
    /// </summary>
    private const int SelectionFlashes = 8;
    private const float SelectionShownSeconds = 0.35f;
    private const float SelectionHiddenSeconds = 0.25f;

    private AudioClip?[] _libertyChargeBeeps = [];
    private AudioClip? _libertyChargeAnnouncement;
    private AudioClip?[] _libertySpecialAnnouncements = [];

    public required RectTransform SpaceTX { get; init; }

    public required NirkStatusBar ChargeBar { get; init; }

    public required IReadOnlyList<Image> StarImages { get; init; }

    /// <summary>
    /// In the order of StarImages and at least as long, since ShowCharges uses one index for both.
    /// </summary>
    public required IReadOnlyList<Image> StarImageBackgrounds { get; init; }

    public Color ChargedStarColor { get; init; } = Color.White;

    public Color ChargedStarBackgroundColor { get; init; } = Palette.Orange3;

    public Color UnchargedStarColor { get; init; } = Palette.Slate;

    public Color UnchargedStarBackgroundColor { get; init; } = Palette.Dusk;

    public required Image MainIconBackground { get; init; }

    public required Image MainIcon { get; init; }

    public required TextLabel SelectedSpecialTxt { get; init; }

    public Color MainIconColor { get; init; } = Palette.Blue3;

    public Color MainIconChargeColor { get; init; } = Palette.Gold4;

    public Color MainIconSelectionColor { get; init; } = Palette.Red3;

    public required int OffScreenXAnchoredPosition { get; init; }

    public void Init(NirkAssets assets, Enemy enemy)
    {
        // Clip names count from 1 and the array from 0, so "liberty_charge_beep_1" sits at index
        // 0.
        _libertyChargeBeeps = [.. Enumerable.Range(1, Charges).Select(charge => Clip($"liberty_charge_beep_{charge}"))];
        _libertyChargeAnnouncement = Clip("liberty_charge");
        _libertySpecialAnnouncements = [.. Enumerable.Range(1, SpecialAttacks).Select(attack => Clip($"liberty_special_{attack}"))];
        SpaceTX.AnchoredX = OffScreenXAnchoredPosition;

        var hub = NirkEventHub.GetHub();
        hub.Listen<LibertySpecialStartEvent>(RavokEvents.LibertySpecialStart, ActivateWidget);
        hub.Listen<LibertyChargeEvent>(RavokEvents.LibertyCharge, OnLibertyCharge);
        hub.Listen<LibertySpecialTauntAttackEvent>(RavokEvents.LibertyTauntAttack, OnLibertyAttackTaunt);
        hub.Listen(RavokEvents.LibertyDisableWidgets, DeactivateWidget);

        AudioClip? Clip(string name) => RavokSpecialWidget.LoadClip(assets, enemy, $"liberty/{name}.wav");
    }

    private void ActivateWidget(LibertySpecialStartEvent start)
    {
        // A slide-out from the last special may still be running and would pull against the
        // slide-in.
        SpaceTX.CancelTweens();
        // The layout hangs the panel's left edge from its holder's right edge, so moving left by
        // its own width, 90 there, brings it just fully inside.
        SpaceTX.TweenAnchoredX(-SpaceTX.Width, start.IntroDurationMS / 1000f);
        ChargeBar.Init(0);
        ShowCharges(0);
        MainIconBackground.Color = MainIconColor;
        MainIcon.SceneObject.SetActive(true);
        SelectedSpecialTxt.SceneObject.SetActive(false);
        RavokSpecialWidget.Play(_libertyChargeAnnouncement);
    }

    private void OnLibertyCharge(LibertyChargeEvent charge)
    {
        // Keeps the beep's index between 0 and 2: a count of 0 is shown as 1, and 5 as 3. A count
        // of 2 fills two thirds, lights two stars and plays the second beep.
        int charges = Math.Clamp(charge.Charges, 1, Charges);
        ChargeBar.SetFill(charges / (float)Charges);
        RavokSpecialWidget.Play(_libertyChargeBeeps[charges - 1]);
        ShowCharges(charges);
        StartTask(DisplayMainIconHit());
    }

    private void OnLibertyAttackTaunt(LibertySpecialTauntAttackEvent taunt)
    {
        // The routine's name must end in a digit from 1 to 5: one ending in 3 plays the clip at
        // index 2 and flashes "3".
        int attack = int.Parse(taunt.RoutineName[^1..], CultureInfo.InvariantCulture);
        RavokSpecialWidget.Play(_libertySpecialAnnouncements[attack - 1]);
        StartTask(DisplaySpecialSelection(attack.ToString(CultureInfo.InvariantCulture)));
    }

    private void DeactivateWidget()
    {
        // Ends a slide-in that is still under way, so that only the slide-out moves the panel.
        SpaceTX.CancelTweens();
        SpaceTX.TweenAnchoredX(OffScreenXAnchoredPosition, SlideOutSeconds);
    }

    private void ShowCharges(int charges)
    {
        for (int i = 0; i < StarImages.Count; i++)
        {
            // Stars light from the first on: 2 charges light indices 0 and 1, and 0 lights none.
            bool charged = i < charges;
            StarImages[i].Color = charged ? ChargedStarColor : UnchargedStarColor;
            StarImageBackgrounds[i].Color = charged ? ChargedStarBackgroundColor : UnchargedStarBackgroundColor;
        }
    }

    private IEnumerator DisplayMainIconHit()
    {
        // With the default colours the ground goes gold, blue, gold for a quarter of a second
        // each, and settles on blue after 0.75 s.
        foreach (var color in (Color[])[MainIconChargeColor, MainIconColor, MainIconChargeColor])
        {
            MainIconBackground.Color = color;
            yield return Wait.Seconds(BlinkSeconds);
        }

        MainIconBackground.Color = MainIconColor;
    }

    private IEnumerator DisplaySpecialSelection(string attack)
    {
        // This colour outlasts the flashes; the next start sets the normal one again.
        MainIconBackground.Color = MainIconSelectionColor;
        SelectedSpecialTxt.Text = attack;
        // The number is drawn on the same disc as the torch, so the torch gives way until the last
        // flash has ended.
        MainIcon.SceneObject.SetActive(false);
        for (int flash = 0; flash < SelectionFlashes; flash++)
        {
            SelectedSpecialTxt.SceneObject.SetActive(true);
            yield return Wait.Seconds(SelectionShownSeconds);
            SelectedSpecialTxt.SceneObject.SetActive(false);
            yield return Wait.Seconds(SelectionHiddenSeconds);
        }

        MainIcon.SceneObject.SetActive(true);
    }
}
