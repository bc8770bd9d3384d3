/*
 * Keeps three energy counters in step with the powerup and floats a signed figure whenever an
 * energy event arrives. Init must run first, since it stores the powerup that AdvanceTimeBy reads
 * on each call and subscribes to the event. The counters are polled, while the floating figure
 * runs as its own task on the view, timed by the world clock.
 */
using System.Collections;
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>The Strategist's energy: lent by the cards, banked from energy cards, and their total; and a figure that rises from it whenever energy is spent or gained.</summary>
public sealed class StrategistPowerupEnergyWidget : Component
{
    public const float UsedEnergySeconds = 1.5f;
    public const float UsedEnergyStartY = -18;
    public const float UsedEnergyEndY = -12;

    /// <summary>
    /// Last value written to each label, indexed as in AdvanceTimeBy. Starting at -1 makes a first
    /// reading of 0 count as a change, so it is written too.
    /// </summary>
    private readonly int[] _shown = [-1, -1, -1];
    private RectTransform _usedEnergyTx = null!;
    private PlayerStrategistPowerup _powerup = null!;

    public required TextLabel BonusEnergyText { get; init; }

    public required TextLabel AccumulatedEnergyText { get; init; }

    public required TextLabel TotalEnergyTxt { get; init; }

    public required TextLabel UsedEnergyTxt { get; init; }

    public Color NegativeEnergyUssedColor { get; init; } = Palette.Red4;

    public Color PositiveEnergyUssedColor { get; init; } = Palette.Green4;

    public void Init(PlayerStrategistPowerup powerup)
    {
        (_powerup, _usedEnergyTx) = (powerup, UsedEnergyTxt.RectTransform);
        UsedEnergyTxt.Alpha = 0;
        NirkEventHub.GetHub().Listen<StrategistPowerupEnergyUsedEvent>(
            RavokEvents.StrategistEnergyUsed,
            used => RavokView.GetView().StartTask(ShowUsedEnergy(used.EnergyUsed, UsedEnergySeconds, UsedEnergyStartY, UsedEnergyEndY)));
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        Show(0, BonusEnergyText, _powerup.GetBonusEnergy());
        Show(1, AccumulatedEnergyText, _powerup.GetAccumulatedEnergy());
        Show(2, TotalEnergyTxt, _powerup.GetTotalEnergy());
    }

    private IEnumerator ShowUsedEnergy(int energyUsed, float duration, float startY, float endY)
    {
        // A positive amount is energy spent: 3 shows as "-3" in the negative colour, while -3
        // shows as "+3" in the positive one.
        UsedEnergyTxt.Text = energyUsed > 0
            ? "-" + energyUsed.ToString(CultureInfo.InvariantCulture)
            : "+" + Math.Abs(energyUsed).ToString(CultureInfo.InvariantCulture);
        UsedEnergyTxt.Color = (energyUsed > 0 ? NegativeEnergyUssedColor : PositiveEnergyUssedColor).WithAlpha(0);
        float quarter = duration / 4;
        for (float t = 0; t < duration; t += World.Current.Time.Delta)
        {
            // Over 1.5 seconds, it fades in until 0.375, stays opaque until 1.125, then fades out.
            UsedEnergyTxt.Alpha = t < quarter ? Ease.InQuad.Evaluate(t / quarter)
                : t < 3 * quarter ? 1
                : 1 - Ease.OutQuad.Evaluate((t - (3 * quarter)) / quarter);
            _usedEnergyTx.AnchoredY = startY + (Math.Clamp(Ease.InOutQuad.Evaluate(t / duration), 0, 1) * (endY - startY));
            yield return null;
        }

        // The loop ends once t reaches the duration, so its last frame can leave the figure
        // faintly visible.
        UsedEnergyTxt.Alpha = 0;
    }

    /// <summary>Writes a counter only when it changes, so that a steady fight builds no text.</summary>
    private void Show(int counter, TextLabel text, int value)
    {
        if (_shown[counter] != value)
        {
            _shown[counter] = value;
            text.Text = value.ToString("00", CultureInfo.InvariantCulture);
        }
    }
}
