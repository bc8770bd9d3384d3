namespace NIRK.Ravok.Game;

/// <summary>
/// The screen effect of a powerup: states of its animator that flare when the player winds up a powerup blow and when a strong
/// one lands. It also brings the sounds of the powerup's blows.
/// </summary>
public abstract class PowerupsFX : MultiLayerFX, NirkInitializableView
{
    protected PowerupsFX()
    {
        HasBackgroundFXLayer = true;
        HasMiddleFXLayer = true;
    }

    /// <summary>Where the flip-books of every powerup lie among the resources.</summary>
    public const string EffectSprites = "Sprites/PowerupEffects";

    public required NirkAudioClipSet PowerupSounds { get; init; }

    protected Animator Animator => field ??= SceneObject.Require<Animator>();

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        OnInit(matchData, assets);
        RavokView.GetView().Audio.AddClips(PowerupSounds, RavokMixer.SFX);
    }

    /// <summary>Plays a state, unless its layer is in it already.</summary>
    public virtual void TriggerEffect(string name, int layer) => Animator.Play(name, layer);

    protected abstract void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets);

    /// <summary>
    /// The flip-books of a powerup are large and a bout has one powerup, so they go with the bout rather than stay for the run,
    /// and meeting a new powerup does not leave the last one's behind.
    /// </summary>
    protected override void OnDestroy() => World.Resources.Unload(EffectSprites);

    /// <summary>Hears the wind-ups and the blows that land, as opposed to those that are blocked.</summary>
    protected static void ListenToBlows(Action<PlayerActions> windUp, Action<PlayerActions> landed)
    {
        var hub = RavokModel.GetRavokModel()!.EventHub;
        hub.Listen<PlayerHardAttackAnticipationEvent>(RavokEvents.PlayerHardAttackAnticipation, wound => windUp(wound.PlayerAction));
        hub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit =>
        {
            if (hit.HitType == EnemyAttackHitType.Hit)
            {
                landed(hit.PlayerAction);
            }
        });
    }
}
