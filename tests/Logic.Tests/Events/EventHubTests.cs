/*
 * Pins down when an event hub applies changes to its listeners, above all changes made while an
 * event is being delivered. Tests raise events with a short prefix, and the listeners A and B
 * write their letter and that prefix to _heard, so its order shows who heard what and when.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class EventHubTests
{
    private const string Name = NirkSyncGametapeEvent.EventName;

    private readonly NirkEventHub _hub = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_listener_is_kept_once_however_often_it_is_added()
    {
        // Each use of A here creates a new delegate, so the hub has to match listeners by equality
        // and not by reference.
        _hub.AddHandler(Name, A);
        _hub.AddHandler(Name, A);
        Raise("1");
        _hub.RemoveHandler(Name, A);
        Raise("2");

        Assert.Equal(["A1"], _heard);
    }

    [Fact]
    public void Changes_wait_for_the_outermost_delivery_and_removals_win()
    {
        _hub.AddHandler(Name, evt =>
        {
            if (Prefix(evt) == "1")
            {
                _hub.AddHandler(Name, B);
                _hub.RemoveHandler(Name, A);
                _hub.AddHandler(Name, A);
                Raise("2");
                Raise("3");
            }
        });
        _hub.AddHandler(Name, A);

        Raise("1");
        Raise("4");

        // A is still served by the nested raises and by "1" itself, because its removal waits.
        // Then the removal beats the later re-adding, and only B hears "4".
        Assert.Equal(["A2", "A3", "A1", "B4"], _heard);
    }

    [Fact]
    public void One_shots_added_during_a_delivery_hear_only_the_next_newest_first()
    {
        _hub.AddOneShotHandler(Name, _ =>
        {
            _hub.AddOneShotHandler(Name, A);
            _hub.AddOneShotHandler(Name, B);
            Raise("nested");
        });

        Raise("1");
        Raise("2");
        Raise("3");

        Assert.Equal(["B2", "A2"], _heard);
    }

    [Fact]
    public void After_a_listener_throws_changes_wait_for_a_complete_delivery()
    {
        _hub.AddHandler(Name, evt => ArgumentException.ThrowIfNullOrEmpty(Prefix(evt)));
        _hub.AddOneShotHandler(Name, B);
        Assert.Throws<ArgumentException>(() => Raise(""));

        _hub.AddHandler(Name, A);
        Raise("1");
        Raise("2");

        // B's one shot was not spent on the failed delivery, so it hears "1". A was added when no
        // delivery was running, yet it has to wait until "1" has completed.
        Assert.Equal(["B1", "A2"], _heard);
    }

    [Fact]
    public void A_delivery_allocates_nothing()
    {
        // Created outside the measured action, as the event itself would count as an allocation.
        var evt = new NirkSyncGametapeEvent("");
        _hub.AddHandler(Name, _ => { });

        Assert.Equal(0, Check.Allocated(() => _hub.TriggerEvent(evt)));
    }

    private static string Prefix(NirkEvent evt) => ((NirkSyncGametapeEvent)evt).Prefix;

    private void Raise(string prefix) => _hub.TriggerEvent(new NirkSyncGametapeEvent(prefix));

    private void A(NirkEvent evt) => _heard.Add("A" + Prefix(evt));

    private void B(NirkEvent evt) => _heard.Add("B" + Prefix(evt));
}
