namespace NIRK.Ravok.Game.Tests;

/// <summary>The parts of a powerup's console in sight that lie over the player's head, shoulders and torso at a moment of a bout.</summary>
internal static class ConsoleOverHim
{
    /// <summary>Less than this share of his upper body under a part is a touch of its rim, not a cover.</summary>
    private const double Touching = 0.01;

    public static IEnumerable<string> Hiding(World world, IEnumerable<SceneObject> parts, string when) =>
        from part in parts
        where part.ActiveInHierarchy && SeenAlpha.Of(part) > 0.05f
        let hidden = PlayerInView.UpperBodyHiddenBy(world, part.RectTransform)
        where hidden >= Touching
        select $"{when}: {part.Parent!.Name}'s {part.Name} hides {hidden:P1} of his upper body";
}
