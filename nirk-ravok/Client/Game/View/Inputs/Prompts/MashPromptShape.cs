namespace NIRK.Ravok.Game;

/// <summary>One shape of a plate that urges the player to tap: its size, and where its heading, word and two glyphs stand in it.</summary>
public sealed record MashPromptShape(Vector2 Size, Place Heading, Place Controls, Place Word, Place LeftControl, Place RightControl);
