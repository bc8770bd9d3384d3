namespace NIRK.Ravok.Game;

/// <summary>The screen effect of a powerup. It also brings the sounds of the powerup's blows.</summary>
public class PowerupsFX : MultiLayerFX, NirkInitializableView
{
    public required NirkAudioClipSet PowerupSounds { get; init; }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        RavokView.GetView().Audio.AddClips(PowerupSounds, RavokMixer.SFX);
}
