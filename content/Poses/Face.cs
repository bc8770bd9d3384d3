/*
 * Describes an expression as two enum choices and two brow numbers, and names the presets that
 * poses take through With. A Face is a readonly value, so a pose can vary a preset with a
 * with-expression, as Old Mammoth's guard does to Calm's brows, and the preset stays as it was.
 */
namespace Ravok.Content;

public enum Eyes
{
    Open,
    Glare,
    Wide,
    Shut,
    Merry,
    Dizzy,
    Out,
}

public enum Mouth
{
    Rest,
    Grin,
    Grit,
    Shout,
    Ooh,
    Slack,
}

/// <summary>An expression: which drawings of the eyes and the mouth show, and how the brows sit.</summary>
/// <param name="BrowRaise">From -1 (lowered) to 1 (raised).</param>
/// <param name="BrowAnger">From -1 (worried) to 1 (furious).</param>
public readonly record struct Face(Eyes Eyes, Mouth Mouth, float BrowRaise, float BrowAnger)
{
    /// <summary>
    /// Not the same as default(Face), which also has Eyes.Open and Mouth.Rest, the first member of
    /// each enum, but BrowAnger 0 instead of 0.35.
    /// </summary>
    public static readonly Face Calm = new(Eyes.Open, Mouth.Rest, 0, 0.35f);
    public static readonly Face Smug = new(Eyes.Open, Mouth.Grin, 0.5f, 0.1f);
    public static readonly Face Wicked = new(Eyes.Glare, Mouth.Grin, -0.3f, 0.9f);
    public static readonly Face Fierce = new(Eyes.Glare, Mouth.Grit, -0.5f, 1);
    public static readonly Face Roaring = new(Eyes.Glare, Mouth.Shout, -0.3f, 1);
    public static readonly Face Crazed = new(Eyes.Wide, Mouth.Grit, 0.6f, 1);
    public static readonly Face Laughing = new(Eyes.Merry, Mouth.Shout, 0.7f, -0.2f);
    public static readonly Face Braced = new(Eyes.Shut, Mouth.Grit, -0.5f, 0.7f);
    /// <summary>
    /// Blow puts this on a punch's opening; its hard form replaces it with Winded.
    /// </summary>
    public static readonly Face Startled = new(Eyes.Wide, Mouth.Ooh, 1, -0.5f);
    public static readonly Face Stung = new(Eyes.Shut, Mouth.Shout, 0.3f, -1);
    public static readonly Face Winded = new(Eyes.Wide, Mouth.Shout, 1, -1);
    public static readonly Face Weary = new(Eyes.Open, Mouth.Slack, 0.2f, -0.9f);
    public static readonly Face Dizzy = new(Eyes.Dizzy, Mouth.Slack, 0.9f, -0.7f);
    public static readonly Face KnockedOut = new(Eyes.Out, Mouth.Slack, 0.6f, -0.8f);
}
