/*
 * Checks when components get their callbacks, how tasks wait and end, and how scene loads,
 * broadcasts and parenting treat objects. Probe components and the test's own Note write to lists
 * of strings, and most tests compare such a list with the exact order expected. Time moves only
 * when a test steps the host, so the frame numbers in the notes can be predicted. A probe given a
 * fresh list instead of _calls keeps its callbacks out of the comparison.
 */
using System.Collections;

namespace NIRK.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly SimulatedHost _host = new();
    private readonly List<string> _calls = [];

    private SceneManager Scenes => _host.World.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_whole_before_it_is_created_and_an_inactive_object_waits()
    {
        Scenes.Register("Ring", () =>
        {
            var root = new SceneObject("Root");
            // The probe is added before Late exists, so finding Late from its create callback
            // shows that callbacks wait until the whole builder has run.
            root.Add(new Probe("a", _calls) { Created = () => _calls.Add($"sees {Scenes.Find("/Root/Late")}") });
            root.AddChild("Late");
            var hidden = root.AddChild("Hidden");
            hidden.Add(new Probe("b", _calls));
            hidden.SetActive(false);
        });
        Scenes.Load("Ring");
        _host.Step();
        Assert.Equal(["a create", "sees Late", "a enable", "a start", "a update", "a late"], _calls);
        Assert.Null(Scenes.Find("/Root/Hidden"));

        _calls.Clear();
        // A search by path from the scene skips inactive objects, as the assertion above shows, so
        // the hidden child is reached through its parent.
        Scenes.Find("/Root")!.Find("Hidden")!.SetActive(true);
        _host.Step();
        Assert.Equal(["b create", "b enable", "b start", "a update", "b update", "a late", "b late"], _calls);
    }

    [Fact]
    public void A_load_destroys_all_but_the_survivors()
    {
        new SceneObject("Kept") { SurvivesLoads = true }.Add(new Probe("kept", []));
        new SceneObject("Gone").AddChild("Child").Add(new Probe("gone", _calls));
        Scenes.Register("Next", () => { });
        var load = Scenes.LoadInBackground("Next");
        _host.RunUntil(() => load.IsDone);

        // Only the last two entries are compared, because the probe also notes its earlier
        // callbacks for as many frames as the load takes.
        Assert.Equal(["gone disable", "gone destroy"], _calls[^2..]);
        Assert.Equal(["Kept"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_others_still_run()
    {
        var node = new SceneObject("Node");
        node.Add(new Probe("bad", []) { Created = () => throw new InvalidOperationException("broken") });
        node.Add(new Probe("good", _calls));
        _host.Step();

        // Assert.Single also shows that the failure is logged once, not again as the frame goes
        // on.
        Assert.Equal(LogKind.Exception, Assert.Single(_host.Errors).Kind);
        Assert.Contains("good update", _calls);
    }

    [Fact]
    public void A_task_starts_at_once_and_resumes_after_each_kind_of_wait()
    {
        IEnumerator Inner()
        {
            Note("inner");
            yield return null;
        }

        IEnumerator Outer(Component owner)
        {
            yield return Inner();
            Note("nested");
            yield return Wait.Frames(3);
            Note("frames");
            yield return Wait.Seconds(0.1f);
            Note("seconds");
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return owner.StartTask(Inner());
            Note("joined");
        }

        var probe = new SceneObject("Node").Add(new Probe("a", []));
        var task = probe.StartTask(Outer(probe));
        _host.RunUntil(() => task.IsDone);

        // The first part runs inside StartTask, in frame 0. A null wait ends one frame later, and
        // the outer task goes on in the frame its inner one ends, hence "nested 1"; three more
        // frames give 4. The end of a frame comes within the same frame, so "drawn" is still 11,
        // and the inner task started there notes at once.
        Assert.Equal(["inner 0", "nested 1", "frames 4", "seconds 11", "drawn 11", "inner 11"], _calls[..6]);
        Assert.StartsWith("joined", _calls[6]);
    }

    [Fact]
    public void Tasks_resume_in_the_order_they_were_started_and_a_stopped_one_never_again()
    {
        IEnumerator Ticks(string name)
        {
            while (true)
            {
                Note(name);
                yield return null;
            }
        }

        // Started in the opposite order to the components' creation.
        var older = new SceneObject("Older").Add(new Probe("a", []));
        var newer = new SceneObject("Newer").Add(new Probe("b", []));
        var first = newer.StartTask(Ticks("first"));
        older.StartTask(Ticks("second"));
        _host.Step();
        // Both tasks have run in frames 0 and 1 by now. The two steps that follow add only "second
        // 2" and "second 3", since the stopped task is not resumed.
        first.Stop();
        _host.Step(2);

        Assert.Equal(["first 0", "second 0", "first 1", "second 1", "second 2", "second 3"], _calls);
        Assert.True(first.IsDone);
    }

    [Fact]
    public void Deactivation_ends_a_task_through_its_finally_block_and_an_inactive_object_starts_none()
    {
        IEnumerator Forever()
        {
            try
            {
                while (true)
                {
                    Note("step");
                    yield return null;
                }
            }
            finally
            {
                Note("ended");
            }
        }

        var probe = new SceneObject("Node").Add(new Probe("a", []));
        probe.StartTask(Forever());
        // A suspended iterator runs its finally block only when it is disposed, so "ended 0" shows
        // that deactivation does this at once, before another frame passes.
        probe.SceneObject.SetActive(false);
        // The task comes back already done and its body never runs, or a second "step 0" would be
        // noted. Activating the object again does not revive the first task either.
        Assert.True(probe.StartTask(Forever()).IsDone);
        probe.SceneObject.SetActive(true);
        _host.Step(2);

        Assert.Equal(["step 0", "ended 0"], _calls);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_broadcast_reaches_active_descendants_by_method_name()
    {
        var root = new SceneObject("Root");
        root.AddChild("Shown").Add(new Probe("shown", _calls));
        // The object is inactive before the probe is added, so neither the probe's callbacks nor
        // the broadcast reach the list.
        root.AddChild("Hidden").SetActive(false).Add(new Probe("hidden", _calls));
        _calls.Clear();
        root.BroadcastMessage(nameof(Probe.Greet), "hello");

        Assert.Equal(["shown hello"], _calls);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_pose_when_moved()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Child").Transform;
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.LookAt(Vector3.UnitX);
        // The parent's scale of 2 and its turn towards +X carry the child from (0, 0, 1) to (2, 0,
        // 0), with a yaw of 90 degrees. Without a parent, local and world pose are the same, so
        // the kept pose can be read from the local values.
        child.SceneObject.SetParent(null, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), child.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 90, 0), child.LocalEulerAngles), 2);
        Assert.Equal(0, Vector3.Distance(new Vector3(20, -130, 45), Rotations.ToEuler(Rotations.Euler(20, -130, 45))), 2);
    }

    private void Note(string what) => _calls.Add($"{what} {_host.World.Time.Frame}");

    /// <summary>
    /// Notes its callbacks under its name in the list it is given. Created runs inside OnCreate
    /// after "create" is noted, so a test can look at the scene or throw at that moment.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created { get; init; }

        public void Greet(string text) => Note(text);

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string callback) => calls.Add($"{name} {callback}");
    }
}
