namespace NIRK.Ravok.Game;

/// <summary>Lets an animation or a message play one of an object's own clips by name.</summary>
public sealed class RavokAudioClipPlayer : Component
{
    public required IReadOnlyList<AudioClip> Clips { get; init; }

    public void PlaySound(string clipName)
    {
        foreach (var clip in Clips.Where(clip => clip.Name == clipName))
        {
            RavokView.GetView().Audio.PlaySFX(clip, RavokMixer.SFX);
        }
    }
}
