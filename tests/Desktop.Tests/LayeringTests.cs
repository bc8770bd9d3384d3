/*
 * Holds the boundary around the desktop layer in two passes. The first searches the repository's
 * project files, as text, for the names in s_platformLibraries. The second reads the metadata of
 * the built game's own assemblies through References and looks for the same names there. The game
 * must therefore be built before the test runs.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>Only the desktop layer knows the window system and the graphics library; the rest runs on fakes.</summary>
public sealed class LayeringTests
{
    /// <summary>
    /// Matched anywhere in a project file but only at the start of an assembly's name, so
    /// "Silk.NET" also covers "Silk.NET.OpenGL".
    /// </summary>
    private static readonly string[] s_platformLibraries = ["SDL3-CS", "Silk.NET"];

    [Fact]
    public void No_project_but_the_desktop_layer_refers_to_SDL_or_OpenGL()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output to the folder that holds the solution; at the root Parent
        // is null, and the throw ends the climb.
        while (!File.Exists(Path.Combine(repository.FullName, "Ravok.slnx")))
        {
            repository = repository.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        string[] projects =
        [
            .. repository.EnumerateFiles("*.csproj", SearchOption.AllDirectories)
                .Where(project => !project.FullName.Contains($"{Path.DirectorySeparatorChar}artifacts{Path.DirectorySeparatorChar}"))
                .Where(project => s_platformLibraries.Any(library => File.ReadAllText(project.FullName).Contains(library)))
                .Select(project => project.Name),
        ];
        Assert.Equal(["NIRK.Engine.Desktop.csproj"], projects);

        // The game as built: an assembly may also reach a library without naming its package.
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        // Two levels up and down again into the folder of the same name: bin/Tests/debug leads to
        // bin/Ravok/debug.
        var game = new DirectoryInfo(Path.Combine(own.Parent!.Parent!.FullName, "Ravok", own.Name));
        string[] users =
        [
            .. game.EnumerateFiles("*.dll")
                .Where(assembly => assembly.Name.StartsWith("NIRK.", StringComparison.Ordinal) || assembly.Name.StartsWith("Ravok", StringComparison.Ordinal))
                .Where(assembly => References(assembly.FullName).Any(name => s_platformLibraries.Any(name.StartsWith)))
                .Select(assembly => Path.GetFileNameWithoutExtension(assembly.Name)),
        ];
        Assert.Contains("Ravok.dll", game.EnumerateFiles("*.dll").Select(assembly => assembly.Name));
        Assert.Equal(["NIRK.Engine.Desktop"], users);
    }

    private static List<string> References(string path)
    {
        using var file = new PEReader(File.OpenRead(path));
        var metadata = file.GetMetadataReader();
        // Names are handles into the metadata, so the list is filled before the reader and its
        // stream are closed.
        return [.. metadata.AssemblyReferences.Select(reference => metadata.GetString(metadata.GetAssemblyReference(reference).Name))];
    }
}
