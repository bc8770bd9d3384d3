/*
 * Covers debug logging by context, where a disabled line must cost nothing, and a capped string
 * list kept in the preferences. A Sandbox collects the log lines in the tests that inspect them.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class DebugLogTests
{
    [Fact]
    public void A_context_prints_only_while_enabled_and_survives_a_restart()
    {
        using var sandbox = new Sandbox();
        NirkDebug.LogDebug("Moves", "before init");
        NirkDebug.Init();
        Assert.True(NirkDebug.ToggleDebugContext("Moves"));

        NirkDebug.Init();
        // Toggling returned the new state, and the second Init must not lose it. Context names are
        // case-sensitive, so "moves" on the next line stays silent.
        NirkDebug.LogDebug("Moves", $"frame {sandbox.Log.Count}");
        NirkDebug.LogDebug("moves", "another context");
        NirkDebug.ListDebugContexts();
        Assert.False(NirkDebug.ToggleDebugContext("Moves"));
        NirkDebug.Init();
        NirkDebug.LogDebug("Moves", "off again");

        Assert.Equal(["frame 0", "[NIRK] Active Debug Context: Moves"], sandbox.Log);
    }

    [Fact]
    public void A_disabled_line_is_never_built()
    {
        int frame = 0;

        // The counter goes up only if the interpolated text is evaluated, so it shows that the
        // message is skipped and not just discarded.
        Assert.Equal(0, Check.Allocated(() => NirkDebug.LogDebug("Moves", $"frame {frame++}")));
        Assert.Equal(0, frame);
    }

    [Fact]
    public void A_persistent_list_stores_only_its_newest_entries_and_skips_gaps()
    {
        using var sandbox = new Sandbox();
        var list = new NirkPersistentList("List", 4);
        Array.ForEach(["a", "b", "c", " ", "e"], list.Add);
        Assert.Equal(5, list.Count);
        list.RemoveAt(list.IndexOf("c"));

        var reloaded = new NirkPersistentList("List", 4);

        // The reload looks at the newest four slots: "a" has dropped out, "c" was removed and the
        // blank is skipped. Later entries do not move up, so "e" stays under List5.
        Assert.Equal(["b", "e"], Enumerable.Range(0, reloaded.Count).Select(index => reloaded[index]));
        Assert.Equal("e", NirkEnvironment.Current.Preferences.GetString("List5"));
    }
}
