/*
 * Shows one Berzerk attack as it charges and when it can be thrown. BerzerkPowerupPunchWidget
 * works out once per tick whether the attack is ready, meaning it has stock and the enemy is
 * vulnerable, and passes that to the bar, the fists and the blocks so that they change together.
 * Init must run before the first AdvanceTimeBy, since the attack and enemy are null until then.
 */
namespace NIRK.Ravok.Game;

/// <summary>One Berzerk attack: the damage its guard has soaked up, the punches in stock and the hard blocks that refill.</summary>
public sealed class BerzerkPowerupPunchWidget : Component
{
    private PlayerBerzerkAttackPowerup _attack = null!;
    private Enemy _enemy = null!;

    public required SceneObject StatusText { get; init; }

    public float StatusTextBlinkPeriod { get; init; } = 4;

    public required BerzerkPowerupFillBar FillBar { get; init; }

    public required BerzerkPowerupPunchCharges PunchCharges { get; init; }

    public required BerzerkPowerupBlockCharges BlockCharges { get; init; }

    public void Init(PlayerBerzerkAttackPowerup attack, Enemy enemy)
    {
        (_attack, _enemy) = (attack, enemy);
        FillBar.Init(attack);
        PunchCharges.Init(attack);
        BlockCharges.Init(attack);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        bool ready = _attack.HasStock() && _enemy.StateMachine.EnemyIsVulnerable();
        // Off whenever the attack is not ready; while it is, the pulse switches the text on and
        // off.
        StatusText.SetActive(ready && Pulse.IsOn(StatusTextBlinkPeriod));
        FillBar.AdvanceTimeBy(deltaTime, ready);
        PunchCharges.AdvanceTimeBy(deltaTime, ready);
        BlockCharges.AdvanceTimeBy(deltaTime, ready);
    }
}

/// <summary>The damage soaked up towards the next punch; while a punch can be thrown, a bar that glows over it.</summary>
public sealed class BerzerkPowerupFillBar : Component
{
    private PlayerBerzerkAttackPowerup _attack = null!;
    /// <summary>
    /// The progress last written to the bar, so that the bar is touched only when the number
    /// changes.
    /// </summary>
    private int _lastAccumulatedProgressPerMille;

    public required Image FullBar { get; init; }

    public Color FullColor_A { get; init; } = Palette.Gold4;

    public Color FullColor_B { get; init; } = Palette.Red4;

    public float FullColorSwapPeriod { get; init; } = 4;

    public required NirkStatusBar StatusBar { get; init; }

    /// <summary>
    /// The remembered progress and the bar both start at 0, so an attack that already has progress
    /// differs from it and is drawn at the first tick that is not ready.
    /// </summary>
    public void Init(PlayerBerzerkAttackPowerup attack)
    {
        (_attack, _lastAccumulatedProgressPerMille) = (attack, 0);
        StatusBar.Init(0);
    }

    public void AdvanceTimeBy(int deltaTime, bool ready)
    {
        FullBar.SceneObject.SetActive(ready);
        // The soak bar is left as it was while the glow covers it. The remembered progress stays
        // too, so the first tick after the glow sees any difference and catches up.
        if (ready)
        {
            FullBar.Color = Pulse.Between(FullColor_A, FullColor_B, FullColorSwapPeriod);
            return;
        }

        int progress = _attack.GetAccumulatedProgressPerMille();
        if (progress != _lastAccumulatedProgressPerMille)
        {
            _lastAccumulatedProgressPerMille = progress;
            // Per mille to a fraction: 250 fills a quarter of the bar.
            StatusBar.SetFill(progress / 1000f);
        }
    }
}

/// <summary>A fist for each punch in stock.</summary>
public sealed class BerzerkPowerupPunchCharges : Component
{
    private PlayerBerzerkAttackPowerup _attack = null!;

    public Color FullColor_A { get; init; } = Palette.Gold5;

    public Color FullColor_B { get; init; } = Palette.Orange4;

    public float FullColorSwapPeriod { get; init; } = 4;

    public required IReadOnlyList<(Image Empty, Image Full)> Charges { get; init; }

    public void Init(PlayerBerzerkAttackPowerup attack) => _attack = attack;

    public void AdvanceTimeBy(int deltaTime, bool ready)
    {
        // Fists in stock pulse between the two colours only while a punch can be thrown, and
        // otherwise hold FullColor_B.
        var glow = ready ? Pulse.Between(FullColor_A, FullColor_B, FullColorSwapPeriod) : FullColor_B;
        for (int i = 0; i < Charges.Count; i++)
        {
            var (empty, full) = Charges[i];
            // Filled from the first icon on: a stock of 2 lights icons 0 and 1 and leaves icon 2
            // empty. A stock beyond the icons just lights them all.
            bool stocked = i < _attack.PunchesStock;
            empty.SceneObject.SetActive(!stocked);
            full.SceneObject.SetActive(stocked);
            full.Color = glow;
        }
    }
}

/// <summary>The hard blocks, each refilling on its own. Icons beyond the attack's hard blocks stay hidden.</summary>
public sealed class BerzerkPowerupBlockCharges : Component
{
    private PlayerBerzerkAttackPowerup _attack = null!;

    public required IReadOnlyList<(SceneObject Charge, Image Empty, Image Fill, Image Full)> Charges { get; init; }

    public void Init(PlayerBerzerkAttackPowerup attack) => _attack = attack;

    public void AdvanceTimeBy(int deltaTime, bool ready)
    {
        var blocks = _attack.HardBlockCharges;
        for (int i = 0; i < Charges.Count; i++)
        {
            var (charge, empty, fill, full) = Charges[i];
            // Hidden while ready, because the status text blinks in the same place, and for icons
            // past the attack's last block.
            charge.SetActive(!ready && i < blocks.Count);
            // Also keeps blocks[i] below within the list, which may be shorter than the icons.
            if (ready || i >= blocks.Count)
            {
                continue;
            }

            bool charged = blocks[i].Charged;
            full.SceneObject.SetActive(charged);
            empty.SceneObject.SetActive(!charged);
            fill.SceneObject.SetActive(!charged);
            // Progress of 500 per mille fills half the shield; it is written even for a charged
            // block, whose fill is hidden.
            fill.FillAmount = blocks[i].GetPriogressProgressPerMille() / 1000f;
        }
    }
}
