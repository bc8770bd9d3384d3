/*
 * Follows the tape of a bout from recording through upload to replay, with a storage host that
 * keeps uploads in memory. StartWith writes the sync policy and starts the app; a test then plays
 * a bout, ends or disturbs it, and looks at the stored files. AskForReplay puts a descriptor of
 * the form source|path into the session, and the next bout runs from that tape. The tests also
 * cover when nothing may be sent and how a tape that cannot be loaded leads back to the menu.
 */
namespace NIRK.Core.Game.Tests;

public sealed class GametapeTests : OnlineTest
{
    /// <summary>
    /// Looked up at each use, and only valid during a live bout: in a replay GetFlowController
    /// returns null.
    /// </summary>
    private static NirkGameFlowController Flow => NirkGameFlowController.GetFlowController()!;

    [Fact]
    public void A_finished_bout_is_uploaded_read_back_and_replayed_to_the_same_course_at_another_frame_rate()
    {
        var recorded = StartWith("""{ "PlayerWon": "true" }""").Play();
        // Uneven frames, one of them of zero length, with two punches queued before each and a
        // slower time scale from the first one on. The replay runs in steady 9 ms frames and must
        // still reach the same history and audit report.
        foreach (int frameMS in new[] { 16, 300, 0, 7, 41 })
        {
            Flow.QueueCommand(TestGame.Punch());
            Flow.QueueCommand(TestGame.Punch());
            App.Host.Step(frameMS: frameMS);
            Flow.SetTimeScalePerMille(700);
        }

        App.RunUntil(() => recorded.GameState == NirkGameState.GameEnded);
        NirkFlowAudit.SaveReport("recorded");
        App.RunUntil(() => !Storage.Files.IsEmpty);
        // Single also proves that the finished bout was uploaded exactly once.
        string path = Storage.Files.Keys.Single();
        string result = $"0_{recorded.FinalScoreReport!.GetFinalScore()}_";
        Assert.StartsWith($"Gametapes/Regular/test_{result}", path);
        Assert.Equal(path, App.World.Application.Preferences.GetString("Nirk.Gametape.LastGame"));
        // The event asks for a further upload of the same tape, stored beside the first under the
        // given prefix.
        recorded.EventHub.TriggerEvent(new NirkSyncGametapeEvent("lesson"));
        App.RunUntil(() => Storage.Files.Count == 2);
        Assert.Contains(Storage.Files.Keys, stored => stored.StartsWith($"Gametapes/Regular/lesson_test_{result}", StringComparison.Ordinal));

        AskForReplay($"syncfs|{path}");
        var replayed = App.Play();
        Assert.Null(NirkGameFlowController.GetFlowController());
        NirkController.GetController().FlowController.Pause("Test");
        int pausedAt = replayed.Now;
        // Five frames pass while paused and the model's clock must not move. The 1500 frames after
        // the resume are 13.5 seconds, enough for the bout to play out.
        App.Host.Step(5);
        Assert.Equal(pausedAt, replayed.Now);
        NirkController.GetController().FlowController.Resume("Test");
        App.Host.Step(frames: 1500, frameMS: 9);
        NirkFlowAudit.SaveReport("replayed");

        Assert.Equal(recorded.History, replayed.History);
        Assert.Equal(File.ReadAllText(InProfile("Audits/recorded")), File.ReadAllText(InProfile("Audits/replayed")));
    }

    [Fact]
    public void The_first_exception_of_a_bout_uploads_its_tape_once_even_from_another_thread_as_the_scene_ends()
    {
        StartWith("""{ "ErrorInGameplay": "true" }""").Play();
        var log = App.World.Log;
        var thread = new Thread(() => log.Exception(new InvalidOperationException("first")));
        thread.Start();
        // Joining fixes the order, so "first" is logged before "second" although it comes from
        // another thread. The scene is then left at once, while the upload may still be pending.
        thread.Join();
        log.Exception(new InvalidOperationException("second"));
        App.World.Scenes.Load("Menu");
        App.RunUntil(() => App.Messages.Any(message => message.EndsWith("succesfully.", StringComparison.Ordinal)));
        App.Host.Run(1);

        // The folder name is a hash of the exception's type and message. Both stored files lie in
        // the folder of "first", so nothing was uploaded for "second".
        string folder = $"Gametapes/Errors/{NirkGametapeRecorder.GenerateUniqueHash("InvalidOperationException: first")}/test_";
        Assert.Equal(2, Storage.Files.Count);
        Assert.All(Storage.Files.Keys, path => Assert.StartsWith(folder, path));
        Assert.Contains(App.World.Application.Preferences.GetString("Nirk.Gametape.LastError"), Storage.Files.Keys);
        // Pins the hash of a known input, so a change that would move tapes to other folders shows
        // up here.
        Assert.Equal("kAFQmDzST7DWlj99KOF_cg", NirkGametapeRecorder.GenerateUniqueHash("abc"));
    }

    [Theory]
    [InlineData("""{ "PlayerLost": "true" }""", false)]
    [InlineData("""{ "PlayerWon": "true", "ScoreThreshold": 99 }""", false)]
    [InlineData("""{ "PlayerWon": "true" }""", true)]
    public void The_policy_keeps_other_bouts_on_the_device(string policy, bool aborted)
    {
        var model = StartWith(policy).Play();
        if (aborted)
        {
            Flow.AbortGame();
        }

        App.RunUntil(() => model.GameState == NirkGameState.GameEnded);
        // Neither an explicit request nor an exception may get around the policy. Requests in
        // flight are checked as well as calls received, since one could be under way without
        // having arrived.
        model.EventHub.TriggerEvent(new NirkSyncGametapeEvent("lesson"));
        App.World.Log.Exception(new InvalidOperationException());
        App.Host.Step();

        Assert.Equal(0, WebClient.Instance.RequestsInFlight);
        Assert.Empty(Server.Calls);
    }

    [Theory]
    [InlineData("tape", "source|path")]
    [InlineData("local|../preferences.json", "leaves its folder")]
    [InlineData("local|missing", "missing")]
    [InlineData("local|foreign", "Replay version mismatch, game: 1.0.0.1.0, gametape: 1.01.0.1.0")]
    [InlineData("syncfs|missing", "Unable to load replay from SyncFS from path missing")]
    public void A_replay_that_cannot_be_had_says_why_and_returns_to_the_menu(string descriptor, string reason)
    {
        App.Start();
        // Stored for every case but read only by "foreign"; its version has 1.01 where the game
        // has 1.0.
        NirkFiles.WriteAtomically(InProfile("Replays/foreign"), new NirkGametape("1.01.0.1.0").Serialize(typeof(TestMatchInfo)));
        AskForReplay(descriptor);
        NirkAppFlowController.GetAppFlowController().StartGame();
        // Waits for both the error and the menu, so the single-error check runs after the return
        // is complete.
        App.RunUntil(() => App.Host.Errors.Count > 0 && App.World.Scenes.ActiveScene == "Menu");

        Assert.Contains(reason, Assert.Single(App.Host.Errors).Message);
    }

    private static void AskForReplay(string descriptor) => NirkGameSession.GetSession().ConsumeMatchInfo([new("Global", "GametapeReplay", descriptor)]);

    /// <summary>
    /// The policy is raw JSON and must be written before the start, when the version config is
    /// read.
    /// </summary>
    private TestApp StartWith(string policy)
    {
        App.Write(TestApp.VersionConfig, $$"""{ "GametapeSyncPolicy": {{policy}} }""");
        return App.Start();
    }
}
