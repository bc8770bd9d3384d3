/*
 * Compiles one source text into a vertex and a fragment shader, links them, and sends uniform
 * values to the result. The constructor looks up each uniform's location once, and the Set methods
 * then compare a value with the last one sent before calling the driver. OpenGL writes uniforms to
 * the program in use, so ShaderLibrary.Use must have selected this one before Set is called;
 * otherwise the remembered values and the real ones part.
 */
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>The uniforms of all shaders. Each is declared there with a "u" before its name.</summary>
internal enum Uniform
{
    ViewProjection,
    Model,
    NormalMatrix,
    Color,
    Coverage,
    Fallout,
    FogColor,
    Ambient,
    Emission,
    LightDirection,
    LightColor,
    PointLight,
    PointLightColor,
    LogoRect,
    Spotlight,
    Palette,
    Halfway,
    Toon,
    Outline,
    TargetSize,
    SourceSize,
    Television,
    Knobs,
    Backdrop,
}

/// <summary>A linked program. It remembers its uniforms, and skips the writes that would change nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly int[] _locations;
    /// <summary>
    /// Starts at zero, as do linked uniforms without an initializer. A vector takes only the first
    /// row of its entry.
    /// </summary>
    private readonly Matrix4x4[] _values;

    public ShaderProgram(GL gl, string name, string source)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        // The version directive must precede the source's own defines. VERTEX is defined for this
        // stage alone, so one text serves both.
        Attach(ShaderType.VertexShader, name, $"#version 330 core\n#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, name, $"#version 330 core\n{source}");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // Names come in the order of the enum's values, so the values serve as indices: Model is
        // 1, and entry 1 locates uModel. A uniform the program doesn't use gives -1.
        _locations = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(Handle, $"u{uniform}"))];
        _values = new Matrix4x4[_locations.Length];
        gl.UseProgram(Handle);
        // A sampler is set by unit number, and only on the program in use, hence the call before.
        gl.Uniform1(gl.GetUniformLocation(Handle, "uSecondTexture"), 1);
    }

    public uint Handle { get; }

    public bool Reads(Uniform uniform) => _locations[(int)uniform] >= 0;

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector());

    public void Set(Uniform uniform, Vector4 value)
    {
        if (Reads(uniform) && _values[(int)uniform].X != value)
        {
            _values[(int)uniform].X = value;
            _gl.Uniform4(_locations[(int)uniform], value.X, value.Y, value.Z, value.W);
        }
    }

    /// <summary>The matrix's rows become the shader's columns.</summary>
    public void Set(Uniform uniform, Matrix4x4 value)
    {
        if (Reads(uniform) && _values[(int)uniform] != value)
        {
            _values[(int)uniform] = value;
            _gl.UniformMatrix4(_locations[(int)uniform], 1, false, (float*)&value);
        }
    }

    private void Attach(ShaderType stage, string name, string source)
    {
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(Handle, shader);
        // OpenGL only marks an attached shader for deletion, so the program can still link with
        // it.
        _gl.DeleteShader(shader);
    }
}
