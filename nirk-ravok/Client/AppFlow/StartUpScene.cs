/*
 * Builds the scene that RavokApplication loads first: a root object whose children carry the
 * session, services, meta-game data, audio, app flow controller, console commands and loading
 * screen. The meta-game data is added ahead of the app flow controller, whose OnAwake initialises
 * it.
 */
using NIRK.Ravok.Services;

namespace NIRK.Ravok.Game;

/// <summary>The first scene. Its objects live for the whole run, and the rest of the game finds them by these names.</summary>
public static class StartUpScene
{
    private const float LoadingScreenDepth = 50;
    private const int GloveCount = 5;

    /// <summary>The gloves are the whole screen, so they are drawn large, yet all five fit the narrowest window.</summary>
    private const float GloveScale = 1.25f;

    public static void Build()
    {
        DeviceConsoleLayout.BuildOnce();
        var root = new SceneObject(NirkAppFlowController.JUMPSTART_SCENE);
        root.Add<NirkJumpstartReloadPersistence>();
        root.Add<RavokOrientationInitializer>();
        root.AddChild("NirkSession").Add<NirkGameSession>();
        root.AddChild("NirkServices").Add<RavokNirkServices>();
        root.AddChild("RavokMetaGameData").Add<RavokMetaGameData>();
        root.AddChild(nameof(RavokAudioStateSetter)).Add(new RavokAudioStateSetter { Mixer = RavokMixer.SetUp(root.World.Audio) });
        root.AddChild("NirkAppFlowController").Add<RavokAppFlowController>();
        root.AddChild("NirkDevCommands").Add<RavokDevCommands>();
        BuildLoadingScreen(root.AddChild("LoadingScreen"));
    }

    private static void BuildLoadingScreen(SceneObject holder)
    {
        var screen = holder.AddChild("Screen");
        var canvas = screen.ScreenCanvas("Canvas", LoadingScreenDepth).PixelScaled();
        canvas.Backdrop();
        var message = canvas.Text("Message", "", Fonts.Heading, Place.Sized(200, 20).Moved(0, -40));
        // The height follows GloveScale (1.25 * 40 = 50), but the width of 216 is fixed, so a
        // change to GloveScale or GloveCount must be checked against it.
        var row = canvas.Row("Gloves", Place.Sized(216, GloveScale * 40).Moved(0, 14), spacing: Theme.Gap);
        // The component sits on the holder and not on the screen, so it stays on an active object
        // while the screen starts out hidden.
        holder.Add(new RavokUILoadingScreen
        {
            Parent = screen.SetActive(false),
            LoadingMessage = message,
            GlovesOn = [.. Enumerable.Range(0, GloveCount).Select(_ => AddGlove(row))],
        });
    }

    private static Image AddGlove(SceneObject row)
    {
        var sprite = Theme.Sprite("Loading/Glove");
        var off = row.Image("GloveOff", sprite, Place.Sized(GloveScale * sprite.Size.X, GloveScale * sprite.Size.Y), Palette.Dusk);
        // A child that fills the dusk glove, so both outlines coincide. Only this upper image is
        // returned, and its fill rises from the bottom.
        var on = off.SceneObject.Image("GloveOn", sprite, Place.Fill());
        on.FillDirection = FillDirection.Upward;
        return on;
    }
}
