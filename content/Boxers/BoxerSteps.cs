/*
 * Turns the roster into content steps, two for each boxer: one sculpts the model and writes
 * everything measured or drawn from it, the other writes the animations. Nothing is built when All
 * is called; each step holds a lambda that does the work once it is given a context.
 */
namespace Ravok.Content;

/// <summary>Builds each boxer's bundle. Clips are a step of their own, so that retiming a move sculpts nothing again.</summary>
public static class BoxerSteps
{
    private static readonly string[] s_modelSources = ["Boxers", "Poses", "Palette", "SpriteBuilding"];
    private static readonly string[] s_clipSources = ["Boxers", "Poses", "Moves", "Fights"];

    public static IEnumerable<ContentStep> All() => Boxer.Roster.SelectMany<Boxer, ContentStep>(boxer =>
    [
        new($"Model-{boxer.Id}", s_modelSources, context => WriteModel(context, boxer)),
        new($"Clips-{boxer.Id}", s_clipSources, context => WriteClips(context, boxer)),
    ]);

    private static string InBundle(Boxer boxer, string file) => DataPaths.Bundled($"Characters/{boxer.Id}", file);

    private static void WriteModel(StepContext context, Boxer boxer)
    {
        var model = boxer.Sculpt();
        var manner = Manners.Of(boxer.Id);
        context.Write(InBundle(boxer, $"{boxer.Id}.glb"), ModelFile.Of(model));
        context.Write(InBundle(boxer, $"{boxer.Id}_look.json"), AimFiles.Look(model.Skeleton, boxer.Stature));
        // Variants count from one, in the file names as in OutfitTexture, which subtracts one to
        // index Outfits.
        for (int variant = 1; variant <= boxer.Outfits.Count; variant++)
        {
            context.Write(InBundle(boxer, $"outfit_{variant}.png"), ModelFile.OutfitTexture(boxer, variant));
        }

        var shoot = new PhotoShoot(model, manner);
        shoot.MenuPortraits(new(context, DataPaths.Resource("Portraits")));
        // The player gets neither magazine pictures nor hand offsets, since the offsets measure an
        // opponent against the player's own punch heights.
        if (boxer.Id != Boxer.PlayerId)
        {
            shoot.MagazinePictures(new(context, DataPaths.Bundled("Magazine", $"{boxer.Id}_pages")));
            context.Write(DataPaths.Resource($"Characters/HandOffsets/{boxer.Id}.json"), AimFiles.HandOffsets(model.Skeleton, manner, boxer.Stature));
        }
    }

    /// <summary>
    /// Needs only the rig, so no mesh is sculpted here.
    /// </summary>
    private static void WriteClips(StepContext context, Boxer boxer) =>
        context.Write(InBundle(boxer, $"{boxer.Id}_clips.glb"),
            ClipFile.Of(boxer.Rig(), Manners.Of(boxer.Id), FightRoster.MovesOf(boxer.Id)));
}
