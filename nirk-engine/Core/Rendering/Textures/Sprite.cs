namespace NIRK.Engine;

/// <summary>The margins of a sprite, in pixels, that keep their size when it is stretched as nine slices.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

/// <summary>A rectangle of a texture, in pixels from its bottom left corner.</summary>
public sealed class Sprite(Texture texture, Rect rect) : IAsset<Sprite>
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public static string Extension => Texture.Extension;

    public string Name { get; init; } = texture.Name;

    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect;

    public Rect Uv { get; } =
        new(rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height);

    public SpriteBorder Border { get; init; }

    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The point that a sprite renderer puts at its own position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The natural size in scene units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    public static Sprite Import(AssetFile file)
    {
        var settings = SpriteSettings.Beside(file);
        return new Sprite(file.Bundle.Load<Texture>(file.Key))
        {
            Border = settings.Border is [var left, var bottom, var right, var top] ? new SpriteBorder(left, bottom, right, top) : default,
            Pivot = settings.Pivot is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
            PixelsPerUnit = settings.PixelsPerUnit,
        };
    }
}
