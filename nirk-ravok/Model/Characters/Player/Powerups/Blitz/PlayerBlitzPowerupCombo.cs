/*
 * Starts with no charges and gets MaxCharges in one go when the timer expires. Each use takes one
 * charge, and the timer runs again only once they are all gone. The powerup moves that timer
 * forward or back as rewards and penalties for play with another combo.
 */
namespace NIRK.Ravok.Model;

/// <summary>One Blitz combo: its charges, and the timer that refills them once they are gone.</summary>
public sealed class PlayerBlitzPowerupCombo
{
    private readonly PlayerBlitzPowerup _powerup;
    private readonly NirkShiftableCallbackTimer _timer;

    internal PlayerBlitzPowerupCombo(PlayerBlitzPowerup powerup, BlitzPowerupComboTypes comboType)
    {
        _powerup = powerup;
        ComboType = comboType;
        Config = powerup.Config.GetComboConfig(comboType);
        _timer = new NirkShiftableCallbackTimer(powerup.Player.TimeStream, () => Charges = Config.MaxCharges, $"Blitz.{comboType}");
    }

    public BlitzPowerupComboTypes ComboType { get; }

    public int Charges { get; private set; }

    public bool Ready => Charges > 0;

    public bool Queued => _powerup.Queued == this;

    public int ExtraDizzyHits => Config.ExtraDizzyHits;

    public int PerfectRatioForHardPunch => Config.PerfectRatioForHardPunch;

    /// <summary>Whether the recharge is running.</summary>
    public bool Stared => _timer.IsScheduled;

    internal PowerupBlitzComboConfigDAO Config { get; }

    /// <summary>
    /// Charges left mean a full bar, whatever the timer says; the timer's progress counts only when
    /// they are gone.
    /// </summary>
    public int GetFillProgresPerMille() => Ready ? 1000 : _timer.GetProgressPerMille();

    public int GetHardPunchRewardMS() => Config.HardPunchCooldownRewardMS;

    internal void Start() => _timer.Start(Config.ChargeDuration);

    internal void FastForward(int timeMS) => _timer.FastForward(timeMS);

    internal void Rewind(int timeMS) => _timer.Rewind(timeMS);

    internal void ConsumeCharge()
    {
        // From 2 charges the first use leaves 1 and no timer; the second leaves 0 and starts the
        // recharge. The count can't go below zero.
        Charges = Math.Max(0, Charges - 1);
        if (!Ready)
        {
            Start();
        }
    }
}
