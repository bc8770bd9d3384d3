namespace NIRK.Core.Logic;

/// <summary>The game clock, as the model drives it.</summary>
public abstract class NirkModelClock
{
    public abstract void RegisterTimesUpCallback(Action callback);

    public abstract void OnIntroStart();

    public abstract void Start();

    public abstract void Stop();

    public abstract void ReduceGameDuration(int timeToReduce);
}
