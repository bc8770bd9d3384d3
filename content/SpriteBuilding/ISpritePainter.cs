namespace Ravok.Content;

/// <summary>Draws sprites in code. A painter is found by itself, and lives in its area's folder so that a change rebuilds it.</summary>
public interface ISpritePainter
{
    /// <summary>The name of its folder under "Sprites".</summary>
    string Area { get; }

    void Paint(SpriteWriter sprites);
}
