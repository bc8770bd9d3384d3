using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>The files of the Shaders folder.</summary>
internal enum ShaderFile
{
    Surface,
    Picture,
    Toon,
    Outline,
    Shadow,
    Flat,
    Glow,
    Television,
}

/// <summary>The optional parts of a shader. Each is defined there in capitals.</summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Logo = 4,
    Cutout = 8,
    Opaque = 16,
    ThreeTone = 32,
    Sharp = 64,
    Backdrop = 128,
    TwoLayers = 256,
}

/// <summary>Builds each variant of a shader when it is first needed, so that the game starts without waiting for them all.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(ShaderFile, ShaderOptions), ShaderProgram> _programs = [];
    private ShaderProgram? _current;

    public ShaderProgram Use(ShaderFile file, ShaderOptions options = ShaderOptions.None)
    {
        if (!_programs.TryGetValue((file, options), out var program))
        {
            program = Build(file, options);
            _programs.Add((file, options), program);
        }

        if (program != _current)
        {
            _current = program;
            gl.UseProgram(program.Handle);
        }

        return program;
    }

    private ShaderProgram Build(ShaderFile file, ShaderOptions options)
    {
        var defines = options.ToString().Split(", ").Select(option => $"#define {option.ToUpperInvariant()}\n");
        return new ShaderProgram(gl, file.ToString(), string.Concat(defines) + Read("Common") + Read(file.ToString()));
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The shader '{name}' is not in the assembly."));
        return reader.ReadToEnd();
    }
}
