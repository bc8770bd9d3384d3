namespace NIRK.Ravok.Game;

/// <summary>The two belts of each tournament: a plain one to fight for, and a jewelled one once it is won.</summary>
public static class RavokTournamentBelts
{
    public static readonly Color LockedColor = Palette.Steel;

    /// <summary>Starts reading every belt on other threads, to be kept for the run like the portraits.</summary>
    public static void Prefetch() => World.Current.Resources.Prefetch<Texture>("Sprites/Menus", startingWith: "Belt");

    /// <param name="shortStraps">The belt with its straps cut short, for a narrow card.</param>
    public static Sprite GetBelt(RavokTournamentGroups group, int tournamentIndex, bool complete, bool shortStraps = false) =>
        World.Current.Resources.TryLoad<Sprite>($"Sprites/Menus/Belt{group}{tournamentIndex + 1}{(shortStraps ? "Short" : "")}{(complete ? "Complete" : "")}")
        ?? throw new KeyNotFoundException($"[Ravok][RavokUIOrientedTournamentsView] Tournament {group}.{tournamentIndex} has no belt.");

    public static void SetBeltSprite(
        RavokTournamentGroups group, int tournamentIndex, RavokMetaGameData metagameData, Image image, bool shortStraps = false)
    {
        var progress = metagameData.GetProgress(group, tournamentIndex);
        image.Sprite = GetBelt(group, tournamentIndex, progress.Complete, shortStraps);
        image.Color = progress is { Complete: false, IsLocked: true } ? LockedColor : Color.White;
    }
}
