namespace NIRK.Ravok.Game;

/// <summary>
/// Where the Master Plan's speech bubble stands in one shape of window, so that it leaves the enemy's face and gloves clear while he
/// shows his plan.
/// </summary>
/// <param name="Bubble">The bubble's rectangle on the screen, with its tail standing out above its top edge.</param>
/// <param name="Tail">The tail's rectangle in the bubble.</param>
public sealed record PlanBubbleShape(Place Bubble, Place Tail);
