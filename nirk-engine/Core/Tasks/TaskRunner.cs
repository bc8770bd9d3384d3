/*
 * Starts tasks, running each at once up to its first wait, and resumes those that are due. Stopped
 * tasks stay listed until Resume has finished its pass, so indices hold while steps start or stop
 * others.
 */
using System.Collections;

namespace NIRK.Engine;

/// <summary>Resumes the running tasks in the order in which they were started.</summary>
internal sealed class TaskRunner(FrameClock time, Log log)
{
    private readonly List<FrameTask> _tasks = [];

    public FrameTask Start(Component owner, IEnumerator steps)
    {
        var task = new FrameTask(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            task.Stop();
        }
        else
        {
            _tasks.Add(task);
            task.Step(time, log);
        }

        return task;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0; owner.RunningTasks > 0 && i < _tasks.Count; i++)
        {
            if (_tasks[i].Owner == owner)
            {
                _tasks[i].Stop();
            }
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken beforehand: a task started during this pass has already had its first
        // step in Start and must wait for a later pass.
        for (int i = 0, count = _tasks.Count; i < count; i++)
        {
            if (_tasks[i].IsDue(time, endOfFrame))
            {
                _tasks[i].Step(time, log);
            }
        }

        _tasks.RemoveAll(static task => task.IsDone);
    }
}
