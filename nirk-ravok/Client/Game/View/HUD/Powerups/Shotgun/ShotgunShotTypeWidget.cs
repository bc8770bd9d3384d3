/*
 * Draws one shot type's bay: a reload bar, and under it a choice between lit shells and a price.
 * Init must come before AdvanceTimeBy, because it stores the powerup and action that each update
 * reads, and it also sets what stays fixed between updates: the price, the perfect window's place
 * and the number of shells in use. After that ShotgunShotTypeWidget drives the other two widgets,
 * passing time to the bar and the loaded count to the row of shells.
 */
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>One shot type: its reload bar, and either the shots it holds or what a reload costs.</summary>
public sealed class ShotgunShotTypeWidget : Component
{
    private PlayerShotgunPowerup _powerup = null!;
    private PlayerActions _playerAction;

    public required ShotgunReloadWidget ReloadWidget { get; init; }

    public required SceneObject CostContainer { get; init; }

    public required TextLabel CostText { get; init; }

    public float ReloadBlinkFrequency { get; init; } = 3;

    public required SceneObject ReloadMessage { get; init; }

    public required ShotgunAvailableShotsWidget AvailableShots { get; init; }

    public void Init(PlayerShotgunPowerup powerup, PlayerActions playerAction)
    {
        (_powerup, _playerAction) = (powerup, playerAction);
        ReloadWidget.Init(powerup, playerAction);
        // Two digits at least, so a cost of 5 reads "x05".
        CostText.Text = "x" + powerup.GetReloadCost(playerAction).ToString("00", CultureInfo.InvariantCulture);
        AvailableShots.SetMaxLoadedShots(powerup.GetMaxLoadedShots(playerAction));
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        ReloadWidget.AdvanceTimeBy(deltaTime);
        int loaded = _powerup.GetLoadedShots(_playerAction);
        // Loaded shots take precedence: price and prompt are both hidden, and the early return
        // keeps the lines below from showing them again.
        if (loaded > 0)
        {
            CostContainer.SetActive(false);
            ReloadMessage.SetActive(false);
            AvailableShots.SceneObject.SetActive(true);
            AvailableShots.SetLoadedShots(loaded, _powerup.LoadedShotsHaveExtraDamage(_playerAction));
            return;
        }

        AvailableShots.SceneObject.SetActive(false);
        CostContainer.SetActive(true);
        // The prompt blinks only while the shot can be loaded; otherwise it stays off and the
        // price stands alone.
        ReloadMessage.SetActive(_powerup.IsShotReadyToLoad(_playerAction) && Pulse.IsOn(ReloadBlinkFrequency));
    }
}

/// <summary>The reload bar, with the window in which a reload ends well; during a cooldown it shows that instead.</summary>
public sealed class ShotgunReloadWidget : Component
{
    private Image _fillImage = null!;
    private PlayerShotgunPowerup _powerup = null!;
    private PlayerActions _playerAction;

    public required RectTransform FillBackground { get; init; }

    public required RectTransform Fill { get; init; }

    public required RectTransform PerfectWindow { get; init; }

    public Color BarReloadColor { get; init; } = Color.White;

    public Color BarCooldownColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Places the perfect window once, by scaling its times to the bar's width. With a width of 32,
    /// a reload of 2000 ms and a window of 400 ms from 1000 ms, it is 6.4 wide and starts 16 from
    /// the background's x. The width is a float and comes first in each product, so the division
    /// keeps its fraction.
    /// </summary>
    public void Init(PlayerShotgunPowerup powerup, PlayerActions playerAction)
    {
        (_powerup, _playerAction) = (powerup, playerAction);
        _fillImage = Fill.SceneObject.Require<Image>();
        powerup.GetReloadTimes(playerAction, out int durationMS, out int windowStartMS, out int windowMS);
        float width = FillBackground.SizeDelta.X;
        PerfectWindow.SizeDelta = PerfectWindow.SizeDelta with { X = width * windowMS / durationMS };
        PerfectWindow.AnchoredX = FillBackground.AnchoredX + (width * windowStartMS / durationMS);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        // A cooldown overrides reload progress: the bar turns to the cooldown colour, shows the
        // cooldown's per mille, and loses the perfect window, which has meaning only for a reload.
        bool cooling = _powerup.IsCooldownActive(_playerAction, out int cooldownPerMille);
        _fillImage.Color = cooling ? BarCooldownColor : BarReloadColor;
        PerfectWindow.SceneObject.SetActive(!cooling);
        int value = cooling ? cooldownPerMille : _powerup.GetReloadProgressPerMille(_playerAction);
        // Per mille becomes a horizontal scale, so 250 gives a quarter of the bar. The layout
        // pivots the fill on its left edge, which keeps that end still as it grows.
        Fill.Transform.LocalScale = Fill.Transform.LocalScale with { X = value / 1000f };
    }
}

/// <summary>A row of shells, one lit for each loaded shot, centred in the row; shots loaded with extra damage glow.</summary>
public sealed class ShotgunAvailableShotsWidget : Component
{
    private readonly List<Image> _shots = [];

    public required IReadOnlyList<Image> ShotIcons { get; init; }

    public float ExtraDamageShadeFrequency { get; init; } = 4;

    public Color NormalColor { get; init; } = Color.White;

    public Color ExtraDamageShadeColor { get; init; } = Palette.Gold5;

    /// <summary>A shot type that holds more shots than there are icons shows as many as fit.</summary>
    public void SetMaxLoadedShots(int max)
    {
        // With 8 icons and a maximum of 2, the first used is (8 - 2) / 2 = 3, so icons 3 and 4
        // light up. An odd maximum cannot be centred exactly and sits half a step to the left: 3
        // uses icons 2 to 4.
        int shown = Math.Clamp(max, 0, ShotIcons.Count);
        int first = (ShotIcons.Count - shown) / 2;
        _shots.Clear();
        foreach (var icon in ShotIcons)
        {
            // Icons outside the chosen run are not touched by SetLoadedShots, so they have to be
            // switched off here.
            icon.SceneObject.SetActive(false);
        }

        _shots.AddRange(ShotIcons.Skip(first).Take(shown));
    }

    /// <summary>
    /// Lights the chosen icons from the left. A count above their number lights them all, and zero
    /// lights none.
    /// </summary>
    public void SetLoadedShots(int loaded, bool extraDamage)
    {
        var color = extraDamage ? Pulse.Between(NormalColor, ExtraDamageShadeColor, ExtraDamageShadeFrequency) : NormalColor;

        for (int i = 0; i < _shots.Count; i++)
        {
            _shots[i].SceneObject.SetActive(i < loaded);
            _shots[i].Color = color;
        }
    }
}
