namespace NIRK.Ravok.Game;

/// <summary>One member of the crowd, who idles until asked to cheer, cheers once, and idles again.</summary>
public sealed class Spectator(MeshAnimator mesh)
{
    public const string Idle = "idle";

    private const float NotRunning = -1;

    private readonly MeshAnimation _idleAnimation = mesh.Animations.First(animation => animation.Name == Idle);
    private readonly MeshAnimation[] _nonIdleAnimations = [.. mesh.Animations.Where(animation => animation.Name != Idle)];
    private float _idleAnimationTimeout = NotRunning;
    private float _cheerAnimationTimeout = NotRunning;

    public bool IsStillCheering => _cheerAnimationTimeout >= 0;

    /// <summary>Starts somewhere in the middle of its idle loop, out of step with its neighbours.</summary>
    public void Start()
    {
        float time = Random.Shared.NextSingle() * _idleAnimation.Length;
        PlayIdle();
        _idleAnimationTimeout -= time;
        mesh.SetTime(time);
    }

    public void Cheer()
    {
        var cheer = _nonIdleAnimations[Random.Shared.Next(_nonIdleAnimations.Length)];
        (_idleAnimationTimeout, _cheerAnimationTimeout) = (NotRunning, cheer.Length);
        mesh.Play(cheer.Name);
    }

    public void Update(float seconds)
    {
        ref float timeout = ref IsStillCheering ? ref _cheerAnimationTimeout : ref _idleAnimationTimeout;
        timeout -= seconds;
        if (timeout < 0)
        {
            PlayIdle();
        }
    }

    public void Hide() => mesh.SceneObject.SetActive(false);

    private void PlayIdle()
    {
        _idleAnimationTimeout = _idleAnimation.Length;
        mesh.Play(Idle);
    }
}
