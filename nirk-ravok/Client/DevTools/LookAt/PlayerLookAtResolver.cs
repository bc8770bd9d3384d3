namespace NIRK.Ravok.Game;

/// <summary>For authoring animation: a point between the player's head and body for an enemy to look at.</summary>
public sealed class PlayerLookAtResolver : Component
{
    private Transform? _playerHeadTarget;
    private Transform? _playerBodyTarget;

    public Vector3 LookAt { get; private set; }

    /// <summary>0 is the head and 1 the body.</summary>
    public float HeadBodyTargetLerp { get; set; }

    public void UpdateResolver()
    {
        _playerHeadTarget ??= FindTagged("PlayerHeadTarget");
        _playerBodyTarget ??= FindTagged("PlayerBodyTarget");
        LookAt = Vector3.Lerp(_playerHeadTarget.Position, _playerBodyTarget.Position, Maths.Clamp01(HeadBodyTargetLerp));
    }

    private Transform FindTagged(string tag) =>
        World.Scenes.FindAllWithTag(tag).FirstOrDefault()?.Transform ?? throw new InvalidOperationException($"Nothing is tagged {tag}.");
}
