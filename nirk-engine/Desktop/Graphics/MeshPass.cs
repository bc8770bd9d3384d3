using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Draws meshes, their outlines and their shadows.</summary>
internal sealed class MeshPass(GraphicsContext context)
{
    private const float OutlineDepthBias = 1;
    private const float ShadowDepthBias = -2;

    private readonly MaterialBinder _materials = new(context);
    private readonly GL _gl = context.GL;

    /// <summary>Draws, at the start of a frame, what materials need from the pictures that the last frame left.</summary>
    public void PrepareAhead() => _materials.PrepareAhead();

    /// <summary>Says that the pictures left by the last frame drawn are not this frame's, as when frames went undrawn.</summary>
    public void ForgetLastFrame() => _materials.ForgetLastFrame();

    public void Draw(MeshRenderer renderer, Camera camera)
    {
        var material = renderer.SharedMaterial!;

        // A see-through toon keeps its outline, and writes its depth so that it hides the back of the outline's shell as a
        // solid one does; only its fill lets what lies behind it show.
        bool seenSolid = camera.SeesSolid(material);
        var blend = seenSolid ? MaterialBlend.Opaque : material.Blend;
        bool seeThroughToon = !seenSolid && material is { Shader: Shader.Toon, Blend: MaterialBlend.Alpha };
        bool solid = blend is MaterialBlend.Opaque or MaterialBlend.Cutout || seeThroughToon;
        var program = _materials.Use(renderer, material, camera);
        var (mesh, model, clockwise) = Posed(renderer);
        context.SetState(blend, solid ? DepthUse.TestAndWrite : DepthUse.Test, cull: !material.DoubleSided);
        float reach = (material.Shader == Shader.Toon && blend == MaterialBlend.Opaque) || seeThroughToon ? OutlineReach(material) : 0;
        var facing = Facing.Any;

        // A posed mesh is already in world space, and its triangles are where the processor left them. The driver culls what
        // the sort leaves out all the same, so the picture is the one it would draw without the sort.
        if (renderer is SkinnedMeshRenderer && !material.DoubleSided && context.SoftwareShortcuts)
        {
            // The outline measures its push in the target's pixels, and the driver snaps to the viewport's.
            var (_, _, width, height) = context.Viewport;
            var target = new Vector2(context.Target.Width, context.Target.Height);
            mesh.SortByFacing(context.ViewProjection, width, height, target, clockwise, reach);
            facing = Facing.Toward;
        }

        Draw(mesh, model, program, facing);
        if (reach > 0)
        {
            float opacity = seeThroughToon ? 1 - Math.Clamp(material.GetFloat(MaterialProperty.OutlineFade), 0, 1) : 1;
            DrawOutline(mesh, model, material, reach, opacity, facing == Facing.Toward ? Facing.Away : Facing.Any);
        }
    }

    /// <summary>How many pixels an outline pushes the corners of its mesh out by.</summary>
    private static float OutlineReach(Material material) =>
        material.GetFloat(MaterialProperty.OutlineWidth) is > 0 and var width ? width + material.GetVector(MaterialProperty.OutlinePower).W : 0;

    /// <summary>The stencil lets each pixel be darkened once, however many limbs lie over it.</summary>
    public void BeginShadows()
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        SetDepthBias(ShadowDepthBias);
    }

    public void DrawShadow(MeshRenderer caster)
    {
        var sun = caster.World.Rendering.SunlightOn(caster.SceneObject.Layer);
        var (mesh, model, _) = Posed(caster);
        var program = context.Shaders.Use(ShaderFile.Shadow);
        program.Set(Uniform.LightDirection, new Vector4(sun.Direction, sun.ShadowPlaneHeight));
        program.Set(Uniform.Color, sun.ShadowColor);
        context.SetState(MaterialBlend.Alpha, DepthUse.Test, cull: !caster.SharedMaterial!.DoubleSided);
        Draw(mesh, model, program);
    }

    public void EndShadows()
    {
        SetDepthBias(0);
        _gl.Disable(EnableCap.StencilTest);
    }

    private void DrawOutline(GpuMesh mesh, in Matrix4x4 model, Material material, float reach, float opacity, Facing facing)
    {
        var program = context.Shaders.Use(ShaderFile.Outline);
        program.Set(Uniform.Outline, material.GetVector(MaterialProperty.OutlinePower) with { W = reach });
        program.Set(Uniform.Color, new Vector4(1, 1, 1, opacity));
        program.Set(Uniform.TargetSize, new Vector4(context.Target.Width, context.Target.Height, 0, 0));
        _gl.Enable(EnableCap.CullFace);
        _gl.CullFace(TriangleFace.Front);
        SetDepthBias(OutlineDepthBias);
        Draw(mesh, model, program, facing);
        SetDepthBias(0);
        _gl.CullFace(TriangleFace.Back);
    }

    /// <summary>The mesh as it is to be drawn, with its model matrix, and whether its front faces wind clockwise.</summary>
    private (GpuMesh Mesh, Matrix4x4 Model, bool Clockwise) Posed(MeshRenderer renderer)
    {
        var mesh = context.Meshes.Get(renderer.Mesh!);
        var model = renderer.Transform.LocalToWorld;
        bool clockwise = model.GetDeterminant() >= 0;
        _gl.FrontFace(clockwise ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        // What a mesh without colours or normals gets. OpenGL forgets these whenever a draw takes them from an array.
        _gl.VertexAttrib4((uint)VertexInput.Color, 1f, 1f, 1f, 1f);
        _gl.VertexAttrib3((uint)VertexInput.Normal, 0f, 1f, 0f);
        if (renderer is not SkinnedMeshRenderer skinned)
        {
            return (mesh, model, clockwise);
        }

        mesh.Pose(skinned);
        return (mesh, Matrix4x4.Identity, clockwise);
    }

    private void Draw(GpuMesh mesh, in Matrix4x4 model, ShaderProgram program, Facing facing = Facing.Any)
    {
        program.Set(Uniform.ViewProjection, context.ViewProjection);
        program.Set(Uniform.Model, model);
        if (program.Reads(Uniform.NormalMatrix))
        {
            program.Set(Uniform.NormalMatrix, Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : model);
        }

        mesh.Draw(facing);
    }

    private void SetDepthBias(float bias)
    {
        context.Switch(EnableCap.PolygonOffsetFill, bias != 0);
        _gl.PolygonOffset(bias, 2 * bias);
    }
}
