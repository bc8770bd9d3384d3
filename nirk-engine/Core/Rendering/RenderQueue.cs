using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>What one camera sees, in drawing order: solid meshes, then shadows, then see-through things.</summary>
public sealed class RenderQueue
{
    private readonly List<MeshRenderer> _solid = [];
    private readonly List<(float Near, float Far)> _solidDepths = [];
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
        _solidDepths.Clear();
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

    /// <summary>
    /// Moves each solid ahead of the ones that lie wholly behind it, so that a camera that tests depth shades less of what is
    /// hidden. Two solids whose depths overlap keep their order, and a solid that is wholly nearer than another can share no
    /// depth with it: every pixel ends up as it would have.
    /// </summary>
    public void PutNearerSolidsFirst()
    {
        for (int i = 1; i < _solid.Count; i++)
        {
            for (int j = i; j > 0 && _solidDepths[j - 1].Near > _solidDepths[j].Far; j--)
            {
                (_solid[j - 1], _solid[j]) = (_solid[j], _solid[j - 1]);
                (_solidDepths[j - 1], _solidDepths[j]) = (_solidDepths[j], _solidDepths[j - 1]);
            }
        }
    }

    // A skinned mesh goes wherever its bones take it, so its own bounds say nothing.
    private static (Bounds Box, Matrix4x4 LocalToWorld)? BoundsOf(MeshRenderer renderer, Mesh mesh) => renderer is SkinnedMeshRenderer skinned
        ? skinned.PosedBounds() is { } posed ? (posed, Matrix4x4.Identity) : null
        : (mesh.Bounds, renderer.Transform.LocalToWorld);

    /// <summary>The least and greatest distance along the view of a box, or all depths when there is no box.</summary>
    private static (float Near, float Far) DepthsOf((Bounds Box, Matrix4x4 LocalToWorld)? bounds, in Matrix4x4 view)
    {
        if (bounds is not ({ } box, var localToWorld))
        {
            return (float.NegativeInfinity, float.PositiveInfinity);
        }

        var toView = localToWorld * view;
        var along = new Vector3(toView.M13, toView.M23, toView.M33);
        float middle = Vector3.Dot(along, box.Center) + toView.M43;
        float reach = Vector3.Dot(Vector3.Abs(along), box.Extents);
        return (middle - reach, middle + reach);
    }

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

        var bounds = BoundsOf(renderer, mesh);
        if (renderer.Shadows == ShadowCasting.ShadowsOnly || bounds is { } seen && !frustum.MayContain(seen.Box, seen.LocalToWorld))
        {
            return;
        }

        if (material.Blend is MaterialBlend.Opaque or MaterialBlend.Cutout)
        {
            _solid.Add(renderer);
            _solidDepths.Add(DepthsOf(bounds, view));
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
