/*
 * Gives derived tests an app whose settings point sign-in and file storage at one loopback server
 * backed by StorageHost. The app is configured but not started, so a derived class can still write
 * data before it calls Start.
 */
namespace NIRK.Core.Game.Tests;

/// <summary>The test game, signed up to nothing yet, beside a working storage host.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest()
    {
        // Property initialisers run before this body, so App and Storage already exist here.
        Server = new LoopbackServer(Storage.Answer);
        App.Write(TestApp.Settings, $$"""
            { "GameKey": "Test", "MainMenuScene": "Menu", "GameplayScene": "Ring", "AnalyticsProviders": "Firebase",
              "BuiltInSyncFSEndpoint": "{{Server.Address}}", "Identity": { "UserPoolAddress": "{{Server.Address}}" } }
            """);
    }

    private protected static NirkServices Services => NirkServices.GetInstance();

    private protected TestApp App { get; } = new();

    private protected StorageHost Storage { get; } = new();

    private protected LoopbackServer Server { get; }

    public void Dispose()
    {
        App.Dispose();
        Server.Dispose();
    }

    private protected string InProfile(string path) => Path.Combine(App.World.Application.PersistentFolder, path);
}
