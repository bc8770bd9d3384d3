/*
 * Adds the sprite to a camera's draw list as one quad, after setting the list state that AddQuad
 * reads.
 */
namespace NIRK.Engine;

/// <summary>Shows a sprite in the scene, in the x-y plane of its object.</summary>
public sealed class SpriteRenderer : DrawListRenderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool Additive { get; set; }

    public override void Draw(DrawList list, Camera camera)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var size = sprite.Size * new Vector2(FlipX ? -1 : 1, 1);
        // Flipping mirrors about the pivot: width 2 with pivot 0.25 spans -0.5 to 1.5, or 0.5 to
        // -1.5 when flipped.
        var corner = -size * sprite.Pivot;
        list.Transform = Transform.LocalToWorld;
        list.Additive = Additive;
        list.AddQuad(sprite.Texture, new Rect(corner.X, corner.Y, size.X, size.Y), sprite.Uv, Color);
    }
}
