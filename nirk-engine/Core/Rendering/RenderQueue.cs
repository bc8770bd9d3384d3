using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>What one camera sees, in drawing order: solid meshes, then shadows, then see-through things.</summary>
public sealed class RenderQueue
{
    private readonly List<MeshRenderer> _solid = [];
    private readonly List<MeshRenderer> _shadowCasters = [];
    private readonly List<Renderer> _seeThrough = [];
    private readonly List<(int Order, float Nearness, int Index)> _seeThroughKeys = [];

    public ReadOnlySpan<MeshRenderer> Solid => CollectionsMarshal.AsSpan(_solid);

    public ReadOnlySpan<MeshRenderer> ShadowCasters => CollectionsMarshal.AsSpan(_shadowCasters);

    /// <summary>By sorting order, then from far to near.</summary>
    public ReadOnlySpan<Renderer> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    public void Gather(Camera camera)
    {
        _solid.Clear();
        _shadowCasters.Clear();
        _seeThrough.Clear();
        _seeThroughKeys.Clear();
        var (view, frustum) = (camera.View, new Frustum(camera.ViewProjection));
        foreach (var renderer in camera.World.Rendering.Renderers)
        {
            if (!renderer.IsVisibleTo(camera))
            {
                continue;
            }

            if (renderer is MeshRenderer mesh)
            {
                AddMesh(mesh, view, frustum);
            }
            else
            {
                AddSeeThrough(renderer, view);
            }
        }

        CollectionsMarshal.AsSpan(_seeThroughKeys).Sort(CollectionsMarshal.AsSpan(_seeThrough));
    }

    // A skinned mesh goes wherever its bones take it, so its own bounds say nothing.
    private static bool MayBeSeen(MeshRenderer renderer, Mesh mesh, in Frustum frustum) => renderer is SkinnedMeshRenderer skinned
        ? skinned.PosedBounds() is not { } posed || frustum.MayContain(posed, Matrix4x4.Identity)
        : frustum.MayContain(mesh.Bounds, renderer.Transform.LocalToWorld);

    private void AddMesh(MeshRenderer renderer, in Matrix4x4 view, in Frustum frustum)
    {
        if (renderer is not { Mesh: { Triangles.Length: > 0 } mesh, SharedMaterial: { } material })
        {
            return;
        }

        if (renderer.Shadows != ShadowCasting.Off)
        {
            _shadowCasters.Add(renderer);
        }

        if (renderer.Shadows == ShadowCasting.ShadowsOnly || !MayBeSeen(renderer, mesh, frustum))
        {
            return;
        }

        if (material.Blend is MaterialBlend.Opaque or MaterialBlend.Cutout)
        {
            _solid.Add(renderer);
        }
        else
        {
            AddSeeThrough(renderer, view);
        }
    }

    private void AddSeeThrough(Renderer renderer, in Matrix4x4 view)
    {
        _seeThroughKeys.Add((renderer.SortingOrder, -Vector3.Transform(renderer.Transform.Position, view).Z, _seeThrough.Count));
        _seeThrough.Add(renderer);
    }
}
