namespace NIRK.Engine;

/// <summary>A corner of a textured, tinted triangle.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, PackedColor Color)
{
    public DrawVertex(Vector3 position, Vector2 uv, Color color)
        : this(position, uv, new PackedColor(color))
    {
    }

    public DrawVertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, new PackedColor(color))
    {
    }
}

/// <summary>What the triangles of one draw call share. The clip is (left, bottom, right, top) in viewport units.</summary>
public readonly record struct DrawState(Texture Texture, Material? Material, Vector4 Clip, bool Additive, bool DepthTested);

/// <summary>A run of a draw list's indices that can be drawn in one call.</summary>
public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);
