namespace NIRK.Engine;

/// <summary>The look of an old television. Strengths run from 0 (none) to 1.</summary>
public sealed record OldTvPreset
{
    public int ScanlineCount { get; set; } = 80;

    public float ScanlineStrength { get; init; } = 0.16f;

    /// <summary>Pointers are not bent with the picture, so this must stay slight.</summary>
    public float Curvature { get; init; } = 0.015f;

    public float Glow { get; init; } = 0.3f;

    public float Vignette { get; init; } = 0.25f;
}

/// <summary>Sits beside a camera, and sets the look of the <see cref="Shader.Television"/> surfaces that it draws.</summary>
public sealed class OldTvFilter : Component
{
    public OldTvPreset Preset { get; set; } = new();
}
