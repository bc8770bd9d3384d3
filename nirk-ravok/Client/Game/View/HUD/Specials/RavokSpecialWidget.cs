namespace NIRK.Ravok.Game;

/// <summary>Shows an enemy's special. Only the widgets of the bout's enemy are switched on, initialised and advanced.</summary>
public abstract class RavokSpecialWidget : Component
{
    private bool _specialWasActive;

    protected static NirkAudio Audio => RavokView.GetView().Audio;

    public abstract void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy);

    /// <summary>Advances the widget, and tells it in the tick that its special stops being active.</summary>
    public void Tick(int deltaTime, bool specialActive)
    {
        AdvanceTimeBy(deltaTime);
        if (_specialWasActive && !specialActive)
        {
            OnSpecialStopped();
        }

        _specialWasActive = specialActive;
    }

    public virtual void AdvanceTimeBy(int deltaTime)
    {
    }

    /// <summary>
    /// Once the special is over, however it ended. A knockdown ends some specials without their end event, so a widget that
    /// still shows anything puts it away here.
    /// </summary>
    protected virtual void OnSpecialStopped()
    {
    }

    /// <summary>A clip of the enemy's bundle, by its path below the specials' sounds, such as "primalrage/primal_rage.wav".</summary>
    protected internal static AudioClip? LoadClip(NirkAssets assets, Enemy enemy, string path) =>
        assets.GetAssetFromBundle<AudioClip>($"Characters/{enemy.EnemyId}", $"assets/gameassets/sounds/specials/{path}");

    /// <summary>Plays a clip once. One that the bundle lacked stays silent.</summary>
    protected internal static void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            Audio.PlaySFX(clip, "SFX");
        }
    }
}

/// <summary>The champion's special needs no read-out, only its announcement.</summary>
public sealed class PrimalRageWidget : RavokSpecialWidget
{
    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        var announcement = LoadClip(assets, enemy, "primalrage/primal_rage.wav");
        NirkEventHub.GetHub().Listen(RavokEvents.PrimalRageSpecialStart, () => Play(announcement));
    }
}
