/*
 * Wires the fight's UI in one pass: each call adds its piece to the set and hands it to the new
 * RavokUI, so the order of the calls is part of the result.
 */
namespace NIRK.Ravok.Game;

/// <summary>Builds the in-fight screens, back to front, over whatever already stands on the set's topmost place.</summary>
public static class RavokUILayout
{
    /// <summary>
    /// Shared by the UI curtain and the curtain mesh, so that both fade over the same time.
    /// </summary>
    private const float CurtainSeconds = 0.35f;

    public static RavokUI Build(FightSet set, NirkAudio audio)
    {
        var navDirector = set.UI.Add(new NirkDirectionalNavigationDirector { Audio = audio });
        var hints = HintsLayout.Build(set.UI);
        var messages = MessagesLayout.BuildCharacterMessage(set);
        // The hints are built before the messages, so the two can be tied together only here, once
        // both exist.
        HintsLayout.StandOver(hints, messages.TopSmallMessage);
        return set.UI.Add(new RavokUI
        {
            NavDirector = navDirector,
            InputActionHints = hints,
            CharacterMessage = messages,
            SpecialHelperMessage = MessagesLayout.BuildSpecialHelp(set.UI),
            PreFightScreen = PreFightLayout.Build(set),
            PauseScreen = PauseLayout.Build(set.UI),
            EndScreen = EndLayout.Build(set.UI),
            CurtainUI = CurtainUI.Build(set.UI, CurtainSeconds),
            CurtainMesh = set.Root.AddChild("CurtainMesh").Add(new CurtainMesh
            {
                MainCameraCurtainMesh = set.Television.Curtain.SceneObject,
                MainCameraCurtainMaterial = set.Television.Curtain.SharedMaterial!,
                FadeTime = CurtainSeconds,
            }),
        });
    }
}
