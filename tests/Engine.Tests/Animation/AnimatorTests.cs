/*
 * Checks the animator's states, layers and events, and the spline, by stepping a simulated host in
 * frames of 100 ms. The constructor gives the animator an idle state that writes -1 and a hit
 * state that ramps a value from 0 to 10 and counts one event. Tests play states, let tenths of a
 * second pass and compare the shared value and event count.
 */
namespace NIRK.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly SimulatedHost _host = new();
    private readonly Animator _animator = new SceneObject("Effect").Add<Animator>();
    private float _value;
    private int _events;

    public AnimatorTests()
    {
        _animator.Add(new AnimatorState("Idle", 0) { IsDefault = true }).Track(value => _value = value, (0, -1));
        // The track is keyed in seconds and climbs 10 a second, but the state ends at 0.95, so its
        // last key at 1 lies beyond the exit.
        _animator.Add(new AnimatorState("Hit", 0.95f) { ExitTo = "Idle" })
            .Track(value => _value = value, (0, 0), (1, 10))
            .At(0.25f, () => _events++);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Playing_the_current_state_goes_on_and_restarting_it_begins_again()
    {
        _animator.Play("Hit");
        Pass(4);
        _animator.Play("Hit");
        Pass(1);
        // The first frame after Play shows time 0, so five frames reach 0.4 s and the value 4. Had
        // the second Play begun again, the value would be 0.
        Assert.Equal(4, _value, 0.01f);

        _animator.Restart("Hit");
        Pass(2);
        Assert.Equal(1, _value, 0.01f);
    }

    [Fact]
    public void A_state_raises_its_event_once_and_exits_at_its_end()
    {
        _animator.Play("Hit");
        // Ten frames reach 0.9 s, just short of the end at 0.95; the eleventh passes it and Idle
        // writes -1.
        Pass(10);
        Assert.True(_animator.IsInState("Hit"));
        Pass(1);
        Assert.Equal(("Idle", -1, 1), (_animator.CurrentState(), _value, _events));
    }

    [Fact]
    public void A_higher_layer_loops_by_itself_and_writes_last_until_the_animator_is_switched_off()
    {
        var flash = _animator.SceneObject.AddChild("Flash");
        _animator.Add(new AnimatorState("Flash", 0.35f) { Layer = 4, Loops = true })
            .Show(flash).Drive(_ => _value = 99).At(0, () => _events++);
        _animator.Play("Flash", layer: 4);
        Pass(9);
        // Nine frames reach 0.8 s. The event at time 0 fires at the start and again after the
        // wraps at 0.35 and 0.7, which makes 3.
        Assert.Equal(("Idle", 99, 3), (_animator.CurrentState(), _value, _events));

        _animator.Hidden();
        Assert.Equal((null, false), (_animator.CurrentState(4), flash.ActiveSelf));
    }

    [Fact]
    public void An_unknown_state_is_reported_and_changes_nothing()
    {
        // Hit was added without a layer, so layer 1 has no state of that name.
        _animator.Play("Hit", layer: 1);
        Assert.Contains("\"Hit\"", Assert.Single(_host.Errors).Message);
        Assert.Null(_animator.CurrentState(1));
    }

    [Fact]
    public void A_spline_passes_through_its_points_and_moves_with_its_object()
    {
        var spline = new SceneObject("Curve").Add(new Spline { Points = [Vector3.Zero, new(1, 2, 0), new(2, 0, 0)] });
        spline.Transform.Position = Vector3.UnitZ;
        Assert.Equal([new(0, 0, 1), new(1, 2, 1), new(2, 0, 1)], new[] { 0, 0.5f, 1 }.Select(spline.Evaluate));
        // The straight line from the first point to the second has y = 2 * 0.4 / 0.5 = 1.6 here,
        // so a larger y proves a curve.
        Assert.True(spline.Evaluate(0.4f).Y > 1.6f, "The curve should bulge beyond the straight line.");
    }

    private void Pass(int tenths) => _host.Step(tenths, frameMS: 100);
}
