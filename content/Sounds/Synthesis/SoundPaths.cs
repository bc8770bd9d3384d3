namespace Ravok.Content;

/// <summary>Where the game looks for its clips. The paths have no extension.</summary>
public static class SoundPaths
{
    /// <summary>A built-in clip; each scene registers whole folders.</summary>
    public static string BuiltIn(string folder, string name) => DataPaths.Resource($"Sounds/{folder}/{name}");

    /// <summary>A clip that is loaded with one enemy, by its path below the sounds of that enemy's bundle.</summary>
    public static string OfEnemy(string enemy, string path) => DataPaths.Bundled($"Characters/{enemy}", $"assets/gameassets/sounds/{path}");

    public static string OfPowerup(string powerup, string name) => DataPaths.Bundled($"Powerups/powerup_{powerup.ToLowerInvariant()}", $"sounds/{name}");

    public static string OfMusic(string music) => DataPaths.Bundled($"Music/{music}", $"assets/gameassets/music/{music}");

    public static string EnemyId(int number) => $"enemy_{number:000}";
}
