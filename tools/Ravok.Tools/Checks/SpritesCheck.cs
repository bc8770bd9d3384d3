namespace Ravok.Tools;

/// <summary>Every sprite that the scenes name exists, as do those whose names they build from a list.</summary>
public sealed class SpritesCheck : IContentCheck
{
    private const string Folder = "Sprites/";

    // The start of a bundle's name, which only looks like a sprite of the area "Powerups".
    private const string PowerupBundles = "Powerups/powerup_";

    public void Run(Inspection content)
    {
        string[] sprites =
            [.. content.Resources.Names<Sprite>().Where(name => name.StartsWith(Folder)).Select(name => name[Folder.Length..])];
        var areas = sprites.Select(sprite => sprite.Split('/')[0]).ToHashSet();

        // A piece of an interpolated name, such as "Theme/Button", only has to begin one.
        foreach (string name in CodeLiterals.All.Select(literal => literal.StartsWith(Folder) ? literal[Folder.Length..] : literal))
        {
            bool namesSprite = name.Split('/') is [var area, _] && areas.Contains(area) && !Path.HasExtension(name) && name != PowerupBundles;
            content.Require(
                !namesSprite || sprites.Any(sprite => sprite.StartsWith(name, StringComparison.OrdinalIgnoreCase)),
                CodeLiterals.File,
                name,
                "There is no such sprite.");
        }

        string[] listed =
        [
            $"Portraits/{BoxerFiles.PlayerId}_1",
            .. from enemy in Inspection.Enemies from variant in Inspection.Variants select $"Portraits/{enemy}_{variant}",
            .. Enum.GetNames<RavokPowerups>().Select(powerup => $"Sprites/PowerupIcons/{powerup}"),
            .. CounterIcons.Names.Select(icon => $"Sprites/Hud/{icon}"),
        ];
        foreach (string name in listed)
        {
            content.Require(content.Resources.Contains<Sprite>(name), "Resources", name, "There is no such sprite.");
        }
    }
}
