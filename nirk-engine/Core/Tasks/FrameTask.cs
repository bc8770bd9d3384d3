/*
 * Runs an enumerator in steps, with a stack for the enumerators it yields: the top one runs, and
 * the one below goes on when it ends. Step runs until something has to be waited for, WaitFor
 * records the conditions, and IsDue tells whether they are all met. Stop ends the task, however it
 * came to its end, and keeps the owner's count of running tasks right.
 */
using System.Collections;

namespace NIRK.Engine;

/// <summary>A resumable piece of work that a component owns and the engine advances once per frame.</summary>
public sealed class FrameTask
{
    private readonly Stack<IEnumerator> _nesting = [];
    private int _dueFrame;
    private double _dueTime;
    private bool _atEndOfFrame;
    private FrameTask? _awaited;
    /// <summary>
    /// True while an enumerator may be executing; Stop then leaves the stack alone, since an
    /// iterator cannot be disposed while it runs.
    /// </summary>
    private bool _stepping;

    internal FrameTask(Component owner, IEnumerator steps)
    {
        Owner = owner;
        owner.RunningTasks++;
        _nesting.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The exception that ended it, which has been logged.</summary>
    public Exception? Error { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Owner.RunningTasks--;
        }

        // A task that stops itself is unwound when its step returns.
        while (!_stepping && _nesting.TryPop(out var steps))
        {
            Owner.World.Log.Guard(steps, static steps => (steps as IDisposable)?.Dispose());
        }
    }

    /// <summary>
    /// With no awaited task the last comparison is null against false, which counts as met.
    /// </summary>
    internal bool IsDue(FrameClock time, bool endOfFrame) =>
        !IsDone && _atEndOfFrame == endOfFrame && time.Frame >= _dueFrame && time.PreciseNow >= _dueTime && _awaited?.IsDone != false;

    internal void Step(FrameClock time, Log log)
    {
        bool waiting = false;
        _stepping = true;
        try
        {
            waiting = RunToNextWait(time);
        }
        catch (Exception error)
        {
            Error = error;
            log.Exception(error);
        }

        _stepping = false;
        if (!waiting)
        {
            // This also unwinds a task that stopped itself during the step. IsDone keeps the
            // owner's count from falling twice.
            Stop();
        }
    }

    private bool RunToNextWait(FrameClock time)
    {
        // Starting a nested enumerator, returning from one and passing over a task that is already
        // done all happen within the same step.
        while (!IsDone && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else if (steps.Current is not FrameTask { IsDone: true })
            {
                WaitFor(steps.Current, time);
                return !IsDone;
            }
        }

        return false;
    }

    private void WaitFor(object? yielded, FrameClock time)
    {
        if (yielded is not (null or Wait or FrameTask))
        {
            throw new InvalidOperationException($"A task of {Owner} cannot wait for a {yielded.GetType().Name}.");
        }

        var wait = yielded as Wait;
        _awaited = yielded as FrameTask;
        _atEndOfFrame = wait == Wait.EndOfFrame;
        // In frame 10, null or a wait in seconds gives 11 and Frames(3) gives 13. The end of the
        // frame and an awaited task give 10, so they can be due in the same frame.
        _dueFrame = time.Frame + (_atEndOfFrame || _awaited is not null ? 0 : wait?.FrameCount ?? 1);
        _dueTime = time.PreciseNow + (wait?.SecondCount ?? 0);
    }
}
