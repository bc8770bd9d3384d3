namespace Ravok.Tools;

/// <summary>
/// Where the enemy's gloves are drawn in front of the powerup's console (<see cref="GlovesInFront"/>), the console's words must not
/// lie under them: a card under a glove reads as a card behind him, but its title half under one reads as another word, or none.
/// Words are the localised labels, which name a control or what it does; the figures that the powerup writes as they change, its
/// prices and counts, go behind his glove with the rest of their card. Looked at in every state of the fight, the reeling and the
/// dizzy enemy's too, whose gloves hang lowest.
/// </summary>
public static class GlovesOverText
{
    /// <summary>
    /// The letters' box is a little wider than their ink, so a glove may touch its edge: more than this share of it under a glove
    /// takes a letter's part.
    /// </summary>
    public const float MostCovered = 0.05f;

    /// <summary>Fainter than this is not seen.</summary>
    private const float VisibleAlpha = 0.05f;

    public static IReadOnlyList<LayoutFault> Inspect(World world)
    {
        var faults = new List<LayoutFault>();
        foreach (var gloves in world.Scenes.FindAll<GlovesInFront>())
        {
            if (gloves is not { Enabled: true, SceneObject.ActiveInHierarchy: true } || gloves.Gloves.Canvas is not { } canvas
                || gloves.Drawn() is not { Count: > 0 } drawn)
            {
                continue;
            }

            foreach (var label in world.Scenes.FindAll<TextLabel>())
            {
                if (label is not { Enabled: true, SceneObject.ActiveInHierarchy: true } || label.SceneObject.Get<RavokLocalizedTMPText>() is null
                    || label.SceneObject.GetInParents<UnderGloves>() is null
                    || label.Alpha * CanvasGroup.SeenAlphaOf(label.SceneObject) < VisibleAlpha
                    || Seen(label, canvas) is not { IsEmpty: false } letters)
                {
                    continue;
                }

                float covered = 0;
                foreach (var outline in drawn)
                {
                    covered += ConvexOutline.AreaWithin(outline, letters);
                }

                float share = covered / (letters.Width * letters.Height);
                if (share > MostCovered)
                {
                    faults.Add(new LayoutFault(Describe(label), $"lies {100 * share:0}% under the enemy's glove"));
                }
            }
        }

        return faults;
    }

    /// <summary>The label's letters on the canvas, as far as the clipping parents over it let them be seen.</summary>
    private static Rect? Seen(TextLabel label, Transform canvas)
    {
        if (LettersOnCanvas.Of(label, canvas) is not { } letters)
        {
            return null;
        }

        for (var at = label.SceneObject; at is not null && !letters.IsEmpty; at = at.Parent)
        {
            if (at.Get<RectClip>() is { Enabled: true } && at.Get<RectTransform>() is { } clip)
            {
                letters = letters.Intersect(clip.BoundsIn(canvas));
            }
        }

        return letters;
    }

    private static string Describe(TextLabel label)
    {
        var names = new List<string>();
        for (var at = label.SceneObject; at is not null && at.Get<Canvas>() is null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return $"text {string.Join('/', names)} \"{label.Text.ReplaceLineEndings(" ")}\"";
    }
}
