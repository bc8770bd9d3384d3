namespace NIRK.Ravok.Game;

/// <summary>
/// Where the Master Plan's speech bubble stands in one shape of window, so that it leaves the enemy's face and gloves clear while he
/// shows his plan.
/// </summary>
/// <param name="Bubble">
/// The bubble's rectangle on the screen, with its tail standing out above its top edge; the bubble then takes the height of the
/// lines its words need at its width, and no more.
/// </param>
/// <param name="Tail">The tail's rectangle in the bubble.</param>
/// <param name="Words">The plan's text's rectangle in the bubble, beside its bulb.</param>
/// <param name="StaysWhileRehearsing">
/// Whether the bubble stays up while he rehearses his plan on paper. Beside his reach it may; where it stands under his gloves, in a
/// tall window, his rehearsal sweeps them over every place around him, so the bubble steps aside for the moves that it told the
/// player to watch.
/// </param>
/// <param name="TailAside">
/// Whether the tail stands out of the bubble's right side, pointing across at him, where the bubble stands beside him, rather than
/// up at his own portrait.
/// </param>
/// <param name="Bulb">Whether the bulb shows beside the words, which a narrow bubble gives its room to.</param>
/// <param name="ClearOfGuard">
/// Whether the bubble, standing at the screen's right edge beside him, is drawn in from its inner side as far as the glove he keeps
/// at his guard there comes out in the camera's picture, rather than standing at its full width over it.
/// </param>
/// <param name="Rises">
/// Whether the bubble rises into its place from under the screen's foot, where it lies across the floor under the player, rather
/// than dropping into it past him.
/// </param>
public sealed record PlanBubbleShape(
    Place Bubble, Place Tail, Place Words, bool StaysWhileRehearsing = true, bool TailAside = false, bool Bulb = true,
    bool ClearOfGuard = false, bool Rises = false);
