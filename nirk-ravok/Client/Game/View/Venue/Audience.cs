/*
 * Turns the state of the bout into one number, Excitement, and drives the crowd and its noise from
 * it. OnCreate wraps each seat in a Spectator on the idle list; Init then empties some seats and
 * supplies the model, without which OnUpdate does no more than set the fade. From then on each
 * frame judges the excitement, moves idle spectators to the cheering list until enough cheer, and
 * picks a cheering loop. Spectators return to the idle list when their own cheer ends, not when
 * the excitement falls.
 */
namespace NIRK.Ravok.Game;

/// <summary>The loops of cheering, from the quietest up, by the names of their clips.</summary>
public enum AudienceCheeringSound
{
    None,
    Audience_Cheering_1,
    Audience_Cheering_2,
    Audience_Cheering_3,
}

/// <summary>The crowd. The state of the bout sets how excited it is; that share of it cheers, and its noise swells to match.</summary>
public sealed class Audience : Component
{
    private const int CheeringLayer = 1;
    /// <summary>
    /// Longer than either fade below, so one change of loop has finished before the next can begin.
    /// </summary>
    private const float SoundChangeDelaySeconds = 1.5f;
    private const float CrossFadeSeconds = 0.75f;
    private const float FadeOutSeconds = 0.375f;
    /// <summary>
    /// Exactly the lower edge of the first cheering band, which includes it, so the intro and a
    /// lost bout still get the quietest loop.
    /// </summary>
    private const float PoliteExcitement = 0.25f;
    private const float PlayerDownShare = 0.4f;

    private readonly NirkLinkedList<Spectator> _idleSpectators = new();
    private readonly NirkLinkedList<Spectator> _cheeringSpectators = new();
    private int _spectatorCount;
    /// <summary>
    /// Null until Init, which is how OnUpdate knows that there is no bout to judge yet.
    /// </summary>
    private RavokModel? _model;
    private NirkAudio _audio = null!;
    private AudienceCheeringSound _currentCheeringSound;
    private float _cheeringSoundChangeDelay = -1;

    /// <summary>Each of its children is a spectator, with a <see cref="MeshAnimator"/>.</summary>
    public required SceneObject SpectatorsParent { get; init; }

    public required Material AudienceMaterial { get; init; }

    /// <summary>The depth at which the crowd starts to fade.</summary>
    public required Transform AudienceStart { get; init; }

    public required Transform AudienceEnd { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Excitement { get; private set; }

    /// <param name="audienceFill">The share of the seats that are taken.</param>
    public void Init(float audienceFill)
    {
        _model = RavokModel.GetRavokModel();
        _audio = RavokView.GetView().Audio;
        SceneObject.SetActive(true);
        // Rounds down: half of 101 seats keeps 50. Those taken out below go on neither list, so
        // they are not updated and cannot be picked to cheer.
        int keep = (int)(Maths.Clamp01(audienceFill) * _idleSpectators.Count);
        while (_idleSpectators.Count > keep)
        {
            TakeIdleSpectator().Hide();
        }
    }

    /// <summary>
    /// Needs Init first, as that is where the audio is set.
    /// </summary>
    public void OnGameReadyToStart() => _audio.PlayLoop("Audience_Low");

    protected override void OnCreate()
    {
        _spectatorCount = SpectatorsParent.Children.Count;
        foreach (var seat in SpectatorsParent.Children)
        {
            _idleSpectators.AddDataLast(new Spectator(seat.Require<MeshAnimator>()));
        }
    }

    protected override void OnStart()
    {
        for (var node = _idleSpectators.First; node is not null; node = node.Next)
        {
            node.Data.Start();
        }
    }

    protected override void OnUpdate()
    {
        float start = AudienceStart.Position.Z;
        // Holds the depth where the fade starts and the length over which it runs, not its end.
        AudienceMaterial.SetVector(MaterialProperty.Fallout, new Vector4(start, AudienceEnd.Position.Z - start, 0, 0));
        if (_model is not null)
        {
            Excitement = Maths.Clamp01(JudgeExcitement(_model));
            UpdateSpectators();
            UpdateAmbience();
        }
    }

    private static float JudgeExcitement(RavokModel model)
    {
        var (player, enemy) = (model.Player.Life, model.Enemy.Life);
        // An enemy's special outranks every state. In the default case the lower of two figures
        // counts: the enemy's share of life, and the player's squeezed into 0.5 to 1. With the
        // player at 50 of 100 and the enemy at 30 of 100, that is the lower of 0.75 and 0.3, so
        // the excitement is 0.7. The player's losses alone can raise it no further than 0.5.
        return model.Enemy.CurrentSpecial.IsActive ? 1 : model.GameStateMachine.CurrentState switch
        {
            GameIntroState or GamePlayerLostState => PoliteExcitement,
            GameEnemyKnockdownState => (float)enemy.Knockdowns / RavokConstants.KO_KNOCKDOWNS,
            GamePlayerKnockdownState => PlayerDownShare * player.Knockdowns / RavokConstants.KO_KNOCKDOWNS,
            GamePlayerWonState => 1,
            GameTimesUpState => 0,
            _ => 1 - Math.Min(0.5f + (0.5f * player.Life / player.InitialLife), (float)enemy.Life / enemy.InitialLife),
        };
    }

    private Spectator TakeIdleSpectator()
    {
        // A random pick scatters both the empty seats and the cheering. The list must not be
        // empty, which both callers check first.
        var node = _idleSpectators.GetValueAt(Random.Shared.Next(_idleSpectators.Count));
        var spectator = node.Data;
        _idleSpectators.Remove(node);
        return spectator;
    }

    private void UpdateSpectators()
    {
        int target = (int)(Excitement * _spectatorCount);
        // The target is a share of all the seats, so after Init has emptied some it can exceed the
        // spectators left; the second condition then ends the loop.
        while (_cheeringSpectators.Count < target && _idleSpectators.Count > 0)
        {
            _cheeringSpectators.AddDataLast(TakeIdleSpectator()).Data.Cheer();
        }

        for (NirkLinkedListNode<Spectator>? node = _cheeringSpectators.First, next; node is not null; node = next)
        {
            // Read before the node may be removed, so that the walk does not depend on a removed
            // node's link.
            next = node.Next;
            if (node.Data.IsStillCheering)
            {
                node.Data.Update(World.Time.Delta);
            }
            else
            {
                _idleSpectators.AddDataLast(node.Data);
                _cheeringSpectators.Remove(node);
            }
        }

        for (var node = _idleSpectators.First; node is not null; node = node.Next)
        {
            node.Data.Update(World.Time.Delta);
        }
    }

    private void UpdateAmbience()
    {
        // Starts below zero, so the first change is immediate. While a change is held no band is
        // judged, so a brief peak within that time goes unheard.
        if (_cheeringSoundChangeDelay > 0)
        {
            _cheeringSoundChangeDelay -= World.Time.Delta;
            return;
        }

        var band = Excitement switch
        {
            < 0.25f => AudienceCheeringSound.None,
            < 0.5f => AudienceCheeringSound.Audience_Cheering_1,
            < 0.75f => AudienceCheeringSound.Audience_Cheering_2,
            _ => AudienceCheeringSound.Audience_Cheering_3,
        };
        if (band == _currentCheeringSound)
        {
            return;
        }

        (_currentCheeringSound, _cheeringSoundChangeDelay) = (band, SoundChangeDelaySeconds);
        if (band == AudienceCheeringSound.None)
        {
            _audio.FadeOutLoop(RavokMixer.Ambience, CheeringLayer, FadeOutSeconds);
        }
        else
        {
            // The member's name is the clip's name, so renaming one changes which clip is asked
            // for.
            _audio.CrossFadeLoop(RavokMixer.Ambience, CheeringLayer, band.ToString(), CrossFadeSeconds);
        }
    }
}
