/*
 * Builds a hidden card with one label and the animator states that RavokUITrailerMessages plays by
 * name. The start state sets the component going, which then plays the entering and leaving states
 * in turn for each message.
 */
namespace NIRK.Ravok.Game;

/// <summary>Builds the captions for trailers, which stay out of sight until their start state is played.</summary>
public static class TrailerLayout
{
    private const float Seconds = 0.25f;

    public static RavokUITrailerMessages Build(SceneObject canvas, NirkAudio audio)
    {
        var holder = canvas.Box("TrailerMessages");
        var card = holder.Solid("Card", Palette.Ink).Hidden().SceneObject;
        var text = card.Text("Text", "", Fonts.Title, Place.Fill(Theme.Margin));
        var trailer = holder.Add(new RavokUITrailerMessages { Texts = [text] });

        var animator = holder.Add<Animator>();
        animator.Add(new AnimatorState("Idle", 0) { IsDefault = true });
        // Init is cued ahead of PlayMessages, which needs the audio and animator it stores. It
        // can't run before the animator is added to the holder above.
        animator.Add(new AnimatorState(RavokUITrailerMessages.StartState, Seconds) { ExitTo = "Idle" })
            .At(0, () => trailer.Init(audio))
            .At(0, trailer.PlayMessages);
        // Has no ExitTo, unlike the leaving state: the component ends it by playing that one.
        animator.Add(new AnimatorState(RavokUITrailerMessages.EnterState, Seconds))
            .Show(card)
            .Track(scale => text.Transform.LocalScale = new(scale), (0, 4), (Seconds, 1, Ease.InQuad))
            .At(Seconds, () => trailer.PlaySound("TitleSlam"));
        // The exit to Idle is what ends the component's wait for this state, and so lets the next
        // message in.
        animator.Add(new AnimatorState(RavokUITrailerMessages.LeaveState, Seconds) { ExitTo = "Idle" })
            .Show(card)
            .Track(scale => text.Transform.LocalScale = new(scale), (0, 1), (Seconds, 0, Ease.InBack));
        return trailer;
    }
}
