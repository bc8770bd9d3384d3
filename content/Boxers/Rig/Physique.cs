namespace Ravok.Content;

/// <summary>A boxer's proportions, in metres. Widths, depths and girths are radii.</summary>
public sealed record Physique
{
    /// <summary>The hip height for which poses are written.</summary>
    public const float StandardLegs = 0.95f;

    public float Legs { get; init; } = 0.9f;

    /// <summary>From the hips to the shoulders.</summary>
    public float Torso { get; init; } = 0.62f;

    public float Shoulders { get; init; } = 0.4f;

    /// <summary>Width and depth.</summary>
    public Vector2 Chest { get; init; } = new(0.35f, 0.25f);

    /// <summary>Width and depth.</summary>
    public Vector2 Belly { get; init; } = new(0.25f, 0.2f);

    /// <summary>From the shoulder to the wrist.</summary>
    public float Arms { get; init; } = 0.66f;

    public float Biceps { get; init; } = 0.115f;

    public float Forearms { get; init; } = 0.105f;

    public float Thighs { get; init; } = 0.145f;

    public float Neck { get; init; } = 0.13f;

    /// <summary>How far above and before the shoulders the middle of the head is.</summary>
    public Vector2 HeadAt { get; init; } = new(0.37f, 0.08f);

    /// <summary>The unit in which the head is sculpted.</summary>
    public float Head { get; init; } = 0.235f;

    public float Gloves { get; init; } = 0.19f;

    public float Boots { get; init; } = 0.11f;

    /// <summary>How far what he wears on his back stands out from it, so that the burst of a hard blow is drawn in front of that.</summary>
    public float BackGear { get; init; }

    /// <summary>
    /// Whether the fight camera is drawn back to keep this boxer's wind-ups in the picture: so it is for every enemy, and not for
    /// the player, who is seen from behind.
    /// </summary>
    public bool FramesTheFight { get; init; } = true;

    /// <summary>Degrees by which the head is always tipped back, to show the face to a camera that looks down on it.</summary>
    public float ChinUp { get; init; } = 11;

    public float ShoulderHeight => Legs + Torso;

    /// <summary>From the canvas to the top of the head, standing.</summary>
    public float Height => HeadCentre.Y + Head;

    public float BeltHeight => Legs + (0.14f * Torso);

    /// <summary>From the shoulder to the middle of the glove.</summary>
    public float Reach => Arms + Gloves;

    public Vector3 HeadCentre => new(0, ShoulderHeight + HeadAt.X, HeadAt.Y);

    public Vector3 ChestCentre => new(0, Legs + (0.74f * Torso), 0);

    public Vector3 ChestRadii => new(Chest.X, 0.42f * Torso, Chest.Y);

    public Vector3 BellyCentre => new(0, Legs + (0.32f * Torso), Math.Max(0.01f, (Belly.Y - Chest.Y + 0.06f) * 0.6f));

    public Vector3 BellyRadii => new(Belly.X, Math.Max(0.42f * Torso, 0.85f * Belly.Y), Belly.Y);
}
