/*
 * Shows a charge for the Strategist card behind each wound-up blow, and a hit when a hard card
 * lands. AttackOf turns the action into the card's attack, whose power and freeze buckets then
 * choose the state, flip-book, colours and place. The charge effects are shared by the cards, so
 * each wind-up sets them afresh. OnInit must run first, as it fetches the powerup.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// Strategist: the card being played decides the charge. Its freeze picks which of three charge effects shows, and in what colours;
/// its power picks where on the player's body it burns and how big it grows.
/// </summary>
public sealed class StrategistPowerupFX : PowerupsFX
{
    /// <summary>
    /// Grouped by card, three blows each, because AttackOf finds the card by dividing the index by
    /// three; an entry moved to another group would read another card.
    /// </summary>
    private static readonly PlayerActions[] s_strategistPlayerActions =
    [
        PlayerActions.PowerupStrategistAttack_A_Fast, PlayerActions.PowerupStrategistAttack_A_Mid, PlayerActions.PowerupStrategistAttack_A_Hard,
        PlayerActions.PowerupStrategistAttack_B_Fast, PlayerActions.PowerupStrategistAttack_B_Mid, PlayerActions.PowerupStrategistAttack_B_Hard,
        PlayerActions.PowerupStrategistAttack_C_Fast, PlayerActions.PowerupStrategistAttack_C_Mid, PlayerActions.PowerupStrategistAttack_C_Hard,
    ];

    // By power bucket, then by freeze bucket.
    private static readonly StrategistSpriteEffectVariations[,] s_efectVariationCategorization =
    {
        { StrategistSpriteEffectVariations.Power_0, StrategistSpriteEffectVariations.Ice_1, StrategistSpriteEffectVariations.Ice_2 },
        { StrategistSpriteEffectVariations.Power_1, StrategistSpriteEffectVariations.Ice_1, StrategistSpriteEffectVariations.Ice_2 },
        { StrategistSpriteEffectVariations.Power_2, StrategistSpriteEffectVariations.Power_2, StrategistSpriteEffectVariations.Ice_2 },
    };

    /// <summary>
    /// Stays null when the player's powerup is of another kind, and AttackOf then throws.
    /// </summary>
    private PlayerStrategistPowerup? _powerup;

    public required StrategistSpriteEffect StrategistHighCharge { get; init; }

    public required StrategistSpriteEffect StrategistMidCharge { get; init; }

    public required StrategistSpriteEffect StrategistLowCharge { get; init; }

    public RavokScreenEffectPositions FastPunchHandPosition { get; init; } = RavokScreenEffectPositions.PlayerRightHand;

    public RavokScreenEffectPositions MidPunchHandPosition { get; init; } = RavokScreenEffectPositions.PlayerLeftHand;

    public RavokScreenEffectPositions HardPunchHandPosition { get; init; } = RavokScreenEffectPositions.PlayerHead;

    private RavokScreenEffectPositioner StrategistHighEffectPositioner => field ??= StrategistHighCharge.SceneObject.Require<RavokScreenEffectPositioner>();

    private RavokScreenEffectPositioner StrategistMidEffectPositioner => field ??= StrategistMidCharge.SceneObject.Require<RavokScreenEffectPositioner>();

    private RavokScreenEffectPositioner StrategistLowEffectPositioner => field ??= StrategistLowCharge.SceneObject.Require<RavokScreenEffectPositioner>();

    /// <summary>
    /// The buckets' numeric values index the table, so both must lie within 0 to 2 and follow its
    /// order.
    /// </summary>
    public static StrategistSpriteEffectVariations VariationOf(StrategistPowerupPowerBucket power, StrategistPowerupFreezeBucket freeze) =>
        s_efectVariationCategorization[(int)power, (int)freeze];

    /// <summary>The state that a card's wind-up plays, and the charge effect that it shows.</summary>
    public (string State, StrategistSpriteEffect Effect, RavokScreenEffectPositioner Positioner, RavokScreenEffectPositions Position) ChargeOf(
        StrategistPowerupPowerBucket power, StrategistPowerupFreezeBucket freeze)
    {
        // The two choices are independent and together name one of the nine states that
        // PowerupEffectsLayout.Strategist builds: hard power with middling freeze gives
        // StrategistHardCharge_02 at HardPunchHandPosition. A word or suffix changed here must
        // change there too.
        var (effect, positioner, suffix) = freeze switch
        {
            StrategistPowerupFreezeBucket.High => (StrategistHighCharge, StrategistHighEffectPositioner, "03"),
            StrategistPowerupFreezeBucket.Mid => (StrategistMidCharge, StrategistMidEffectPositioner, "02"),
            _ => (StrategistLowCharge, StrategistLowEffectPositioner, "01"),
        };
        var (position, word) = power switch
        {
            StrategistPowerupPowerBucket.Hard => (HardPunchHandPosition, "Hard"),
            StrategistPowerupPowerBucket.Mid => (MidPunchHandPosition, "Mid"),
            _ => (FastPunchHandPosition, "Low"),
        };
        return ($"Strategist{word}Charge_{suffix}", effect, positioner, position);
    }

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        // Set before listening, since both handlers read it through AttackOf.
        _powerup = RavokModel.GetRavokModel()!.Player.Powerup as PlayerStrategistPowerup;
        ListenToBlows(OnWindUp, OnLanded);
    }

    private void OnWindUp(PlayerActions action)
    {
        var attack = AttackOf(action);
        var (power, freeze) = (attack.GetPowerBucket(), attack.GetFreezeBucket());
        var (state, effect, positioner, position) = ChargeOf(power, freeze);
        // Look and place go in before the state plays, so that it does not start with those of the
        // last card.
        effect.Variation = VariationOf(power, freeze);
        positioner.Position = position;
        TriggerEffect(state, layer: 0);
    }

    private void OnLanded(PlayerActions action)
    {
        // Landed blows that are no card's also arrive here, and AttackOf throws for them, so the
        // lookup comes first. The attack's bucket decides, not the Fast, Mid or Hard in the
        // action's name.
        if (Array.IndexOf(s_strategistPlayerActions, action) >= 0 && AttackOf(action).GetPowerBucket() == StrategistPowerupPowerBucket.Hard)
        {
            TriggerEffect("StrategistHardHit", layer: 1);
        }
    }

    // Only the nine card blows are wound up while this powerup is in the bout.
    private PlayerStrategistAttackPowerup AttackOf(PlayerActions action)
    {
        int index = Array.IndexOf(s_strategistPlayerActions, action);
        if (index < 0 || _powerup is null)
        {
            throw new InvalidOperationException($"[Ravok][StrategistPowerupFX] {action} is not a blow of a Strategist card.");
        }

        // Whole division drops the place within the group: PowerupStrategistAttack_B_Mid has index
        // 4, and 4 / 3 = 1 gives AttackA + 1.
        return _powerup.GetAttack(PlayerStrategistPowerupAttacks.AttackA + (index / 3));
    }
}
