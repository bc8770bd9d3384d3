using System.Collections;

namespace NIRK.Core.Game;

/// <summary>A component that needs the bout's data. Its object carries the tag <see cref="NirkView.InitializableViewTag"/>.</summary>
public interface NirkInitializableView
{
    void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets);
}

/// <summary>The root view of a bout. The host initialises it after the model and advances it by the same deltas.</summary>
public abstract class NirkView : Component
{
    public const string InitializableViewTag = "NirkInitializableView";

    public required NirkAudio Audio { get; init; }

    public IEnumerator Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        Audio.ReadSoundMap();
        yield return OnInit(matchData, assets);
        foreach (var tagged in World.Scenes.FindAllWithTag(InitializableViewTag))
        {
            tagged.Require<NirkInitializableView>().Init(matchData, assets);
        }
    }

    public virtual void OnGameReadyToStart()
    {
    }

    public virtual void StartGame()
    {
    }

    public void AdvanceTimeBy(int deltaTime) => InnerAdvanceTimeBy(deltaTime);

    protected abstract IEnumerator OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets);

    protected virtual void InnerAdvanceTimeBy(int deltaTime)
    {
    }
}
