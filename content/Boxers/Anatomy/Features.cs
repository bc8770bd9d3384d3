namespace Ravok.Content;

/// <summary>The layout of a face, in the units of its head.</summary>
public sealed record Features
{
    /// <summary>The middle of the right eye.</summary>
    public Vector2 EyeAt { get; init; } = new(0.37f, 0.1f);

    public Vector2 EyeRadii { get; init; } = new(0.23f, 0.23f);

    /// <summary>How much of the eye the lid covers at rest, from 0 to 1.</summary>
    public float Lids { get; init; } = 0.22f;

    public float Pupils { get; init; } = 0.105f;

    public bool Lashes { get; init; }

    public float BrowHeight { get; init; } = 0.44f;

    public float BrowThickness { get; init; } = 0.09f;

    public Dye BrowDye { get; init; } = Dye.Hair;

    public float MouthHeight { get; init; } = -0.56f;

    public float MouthWidth { get; init; } = 0.4f;

    /// <summary>How the corners of the resting mouth turn: 1 is a smile, -1 a scowl.</summary>
    public float Smile { get; init; }

    /// <summary>How much higher the right corner of the mouth is than the left.</summary>
    public float Smirk { get; init; }

    public bool Fangs { get; init; }
}
