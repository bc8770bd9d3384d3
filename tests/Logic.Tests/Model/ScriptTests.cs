/*
 * Runs small scripts on a TestModel and checks what they say, trace or fail with. A script runs
 * until an AWAIT or CONTINUE_MS holds it, and a test takes it further with Signal or
 * AdvanceTimeBy. Blocks are formed by tab indentation. Most cases are one-line strings; Lesson is
 * the longer script shared by the recursion and damage tests.
 */
using System.Text;

namespace NIRK.Core.Logic.Tests;

public sealed class ScriptTests
{
    /// <summary>
    /// On Hit the function says its praise and ends; on Miss it calls itself and waits again, so
    /// retries nest instead of looping.
    /// </summary>
    private const string Lesson = """
        DEFINE_FUNCTION Try $praise
        	AWAIT Test.Hit Test.Miss
        	SWITCH $AwaitResult
        		CASE Hit
        			SAY $praise
        			SAY next
        		CASE Miss
        			EXECUTE_FUNCTION Try $praise
        LOOP 2
        	EXECUTE_FUNCTION Try good
        	CONTINUE_MS 10
        """;

    private readonly TestModel _model = new();

    /// <summary>
    /// Several rows fix less obvious rules. A # inside a line is text, $LoopIndex keeps its last
    /// value after the loop, and a CASE outside a SWITCH simply runs its block. A parameter stays
    /// readable after its function returns, and a later DEFINE_FUNCTION replaces the earlier one
    /// from then on.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("# note\r\n\r\nSAY a#b\r\nLOOP 2", "a#b")]
    [InlineData("LOOP 2\n\tSAY $LoopIndex\n\tSAY of $LoopTotal\nSAY $LoopIndex\n", "0 of:2 1 of:2 1")]
    [InlineData("LOOP 2\n\tLOOPS 2\n\t\tSAY $LoopIndex", "0 1 0 1")]
    [InlineData("SWITCH b\n\tCASE a\n\t\tSAY 1\n\tCASE b\n\t\tSAY 2\nCASE z\n\tSAY 3", "2 3")]
    [InlineData("DEFINE_FUNCTION F $a\n\tSAY $a\nEXECUTE_FUNCTION F 1\nEXECUTE_FUNCTION F $other\nSAY $a", "1 1 1")]
    [InlineData("DEFINE_FUNCTION F $a\n\tSAY $a\nLOOP 2\n\tEXECUTE_FUNCTION F $LoopIndex", "0 1")]
    [InlineData("DEFINE_FUNCTION F\n\tSAY old\nEXECUTE_FUNCTION F\nDEFINE_FUNCTION F\n\tSAY new\nEXECUTE_FUNCTION F", "old new")]
    public void Blocks_and_variables_run_in_order(string script, string said)
    {
        _model.Run(script);

        Assert.Equal(said, string.Join(' ', _model.Said));
    }

    /// <summary>
    /// The numbers in these messages use two bases. JUMP on the second line is reported as 1, while
    /// an argument mismatch on the second line is reported as 2. In the first row the blank line
    /// closes the block, which makes the indented line after it invalid.
    /// </summary>
    [Theory]
    [InlineData("LOOP 1\n\tSAY a\n\n\tSAY b", "[NirkScript][3] Invalid indentation.")]
    [InlineData("SAY a\nJUMP high", "[NirkScript][1] Unable to resolve instruction JUMP high")]
    [InlineData("EXECUTE_FUNCTION F\nDEFINE_FUNCTION F", "[NirkScript] Function F is not defined.")]
    [InlineData("SAY a\nSAY $x", "[NirkScript][1] Variable: $x cannot be resolved.")]
    [InlineData("DEFINE_FUNCTION F $a\n\tSAY $a\nLOOP 1\nEXECUTE_FUNCTION F $LoopTotal",
        "[NirkScript][1] Variable: $LoopTotal cannot be resolved.")]
    [InlineData("DEFINE_FUNCTION F $a $b\nEXECUTE_FUNCTION F 1", "[Nirk][2] Argument mismatch.")]
    [InlineData("SWITCH a\n\tSAY a", "[Nirk][1] Switch block can only have case sub-blocks.")]
    [InlineData("SWITCH a\n\tCASE b", "[Nirk][1] Switch block has no case for a.")]
    [InlineData("SWITCH a\n\tCASE a\n\tCASE a", "[Nirk][1] Switch block has two cases for a.")]
    [InlineData("AWAIT NirkModelMilestones.Nope", "[Nirk][Milestone] Unknown milestone Nope.")]
    [InlineData("AWAIT Hit", "[Nirk] Invalid milestone Hit, milestones need to be qualified with a dot: Context.Milestone")]
    [InlineData("DEFINE_FUNCTION F\n\tEXECUTE_FUNCTION F\nEXECUTE_FUNCTION F", "[NirkScript][2] Blocks are nested too deeply.")]
    [InlineData("LOOP 2000000000\n\tCONTINUE_MS 0\n\tCASE a", "[NirkScript][3] The script runs on without letting time pass.")]
    public void A_faulty_script_fails_with_its_line(string script, string message) => Check.Fails(message, () =>
    {
        _model.Run(script);
        // Lets a script that waits on a timer, as the loop around CONTINUE_MS 0 does, go on and
        // reach its failure.
        _model.AdvanceTimeBy(1);
    });

    [Fact]
    public void A_failing_instruction_is_logged_before_its_error_goes_on()
    {
        using var sandbox = new Sandbox();

        Assert.Throws<FormatException>(() => _model.Run("\nCONTINUE_MS soon"));
        Assert.StartsWith("[NirkScript][2] Error executing line: ", sandbox.Log.Last());
    }

    [Fact]
    public void A_retry_by_recursion_returns_to_the_case_that_made_it()
    {
        _model.Run(Lesson);
        _model.Signal("Miss");
        _model.Signal("Hit");

        // Miss leads into a nested call, whose Hit speaks once. The outer call then returns
        // without running its own Hit case.
        Assert.Equal(["good", "next"], _model.Said);
    }

    [Fact]
    public void A_milestone_resumes_a_script_once_and_before_the_game_hears_of_it()
    {
        _model.Run("AWAIT Unknown.A Test.B\nSIGNAL B\nSYNC_GAMETAPE x\nAWAIT Test.C\nSAY late");
        _model.Signal("A");
        _model.Signal("B");

        // Signal A has the right name but not the awaited context, so it is merely traced. Signal
        // B resumes the script first: its own SIGNAL B and the sync are traced before the outer B.
        // The nested B does not resume the finished AWAIT again.
        Assert.Equal(["0 A", "0 B", "0 NirkSyncGametape", "0 B"], _model.Trace);
        Assert.Empty(_model.Said);
    }

    [Fact]
    public void The_intro_milestone_may_be_awaited_with_a_qualifier_after_it()
    {
        _model.Run("AWAIT NirkModelMilestones.IntroComplete.Ignored\nSAY $AwaitResult");
        _model.StartGame();
        // The intro takes 100 ms, so the script must still be waiting at 99.
        _model.AdvanceTimeBy(99);
        Assert.Empty(_model.Said);
        _model.AdvanceTimeBy(1);

        Assert.Equal(["IntroComplete"], _model.Said);
    }

    [Fact]
    public void Slowing_the_main_stream_does_not_slow_the_script()
    {
        _model.Run("TIMESCALE_PERMILLE 500\nCONTINUE_MS 1000\nSAY done");
        _model.AdvanceTimeBy(999);
        Assert.Empty(_model.Said);
        _model.AdvanceTimeBy(1);

        Assert.Equal(["done"], _model.Said);
        // Scripts have their own stream: the wait ends after 1000 real milliseconds, while the
        // main stream at half speed has reached 500.
        Assert.Equal(500, _model.MainTimeStream.StreamTimeMilliseconds);
    }

    [Fact]
    public void A_damaged_script_runs_or_fails_cleanly()
    {
        // Decoding as ASCII turns bytes above 127 into question marks, so damaged bytes still give
        // a string that can be run.
        foreach (string script in Check.Damage(Encoding.ASCII.GetBytes(Lesson), 2000).Select(bytes => Encoding.ASCII.GetString(bytes)))
        {
            // A fresh model per script keeps functions and variables of one run out of the next.
            var model = new TestModel();
            Exception? error = Record.Exception(() =>
            {
                model.Run(script);
                model.Signal("Miss");
                model.Signal("Hit");
                model.AdvanceTimeBy(100);
            });

            Assert.True(error is null or InvalidDataException or FormatException or ArgumentOutOfRangeException, $"{script}\n{error}");
        }
    }
}
