/*
 * Assembles the bout from the bottom up, since each step needs objects from earlier ones. The set
 * comes first, then sound and the camera view, which the HUD takes. The HUD in turn supplies the
 * gameplay inputs, and the view gathers all of these before the game object receives it.
 */
namespace NIRK.Ravok.Game;

/// <summary>The scene of a bout.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build()
    {
        var set = FightSet.Build(new SceneObject("Game"));

        var audio = RavokSounds.ForFight(set.Root.AddChild("Audio"));

        var camera = set.CameraRig.Add(new CameraView { Landscape = CameraPositions.Landscape, Portrait = CameraPositions.Portrait });
        var hud = HudLayout.Build(set, camera);
        var inputs = set.Root.AddChild("Inputs").Add(new RavokInputs
        {
            RavokGameplayInputs = hud.InputsView,
            RavokUIInputs = RavokUIInputRelay.Build(set.Root, set.UI),
        });

        var view = set.Root.AddChild("RavokView").Add(new RavokView
        {
            Set = set,

            Audio = audio,
            RavokAudio = audio.SceneObject.Add<RavokAudio>(),
            CameraView = camera,
            VenueView = VenueLayout.Build(set),

            HUD = hud,
            Inputs = inputs,

            CountdownFX = CountdownLayout.Build(set),
            UI = RavokUILayout.Build(set, audio),
        });
        // The effects were built under the root; from here on they belong to the view's object.
        set.ScreenEffects.SetParent(view.SceneObject);
        set.Root.AddChild("RavokGame").Add(new RavokGame { RavokView = view, StartGameAutomatically = false });
    }
}
