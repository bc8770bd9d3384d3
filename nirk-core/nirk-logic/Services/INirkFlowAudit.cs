namespace NIRK.Core.Logic;

/// <summary>Is told of every timer and command of a bout.</summary>
public interface INirkFlowAudit
{
    /// <summary>A new bout begins on this ticker.</summary>
    void Init(NirkTimeStreamTicker ticker);

    void OnTimerScheduled(NirkTimer timer);

    void OnTimerRun(NirkTimer timer);

    void OnInputConsumed(NirkClientCommand command);
}
