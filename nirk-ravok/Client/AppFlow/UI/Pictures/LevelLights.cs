/*
 * Builds a row of five lamps, all unlit, and lights them from the left when Light is given a
 * level.
 */
namespace NIRK.Ravok.Game;

/// <summary>A row of five lamps that shows an enemy's level.</summary>
public sealed class LevelLights : Component
{
    private const int Count = 5;
    private const float Pitch = 9;

    public required IReadOnlyList<Image> Lamps { get; init; }

    public static LevelLights Build(SceneObject parent, Place place)
    {
        var row = parent.Box("LevelLights", place with { SizeDelta = new Vector2(Count * Pitch, Pitch) });
        // Lamps stand 9 units apart, at 0, 9, 18, 27 and 36, in a row 45 wide.
        var lamps = Enumerable.Range(0, Count).Select(i => row.Image($"Lamp{i}", Lamp(on: false), Place.At(Anchor.Left, i * Pitch)));
        // Spreading the lazy query into a list creates the images once; kept as a query, it would
        // create them again at each pass.
        return row.Add(new LevelLights { Lamps = [.. lamps] });
    }

    public void Light(int level)
    {
        foreach (var (index, lamp) in Lamps.Index())
        {
            // Level 3 lights indexes 0, 1 and 2. Zero or less lights none, and 5 or more lights
            // all.
            lamp.Sprite = Lamp(on: index < level);
        }
    }

    private static Sprite Lamp(bool on) => Theme.Sprite(on ? "Menus/LevelLightOn" : "Menus/LevelLightOff");
}
