namespace Ravok.Tools;

/// <summary>One subject of the gallery.</summary>
/// <param name="Name">A path without extension, such as "menus/title", which the option --only is matched against.</param>
/// <param name="Photograph">Sets the subject up and saves its pictures.</param>
public sealed record Exhibit(string Name, Action<Darkroom> Photograph)
{
    /// <summary>Whether it shows the whole game in its window, rather than a studio of its own.</summary>
    public bool InWindow { get; init; }

    /// <summary>The same subject twice, each in a game of its own: in a wide window and in a tall one.</summary>
    public static Exhibit[] InBothOrientations(string name, Action<GameDriver, Darkroom> photograph) =>
        [InGame($"{name}-landscape", portrait: false, photograph), InGame($"{name}-portrait", portrait: true, photograph)];

    public static Exhibit InGame(string name, bool portrait, Action<GameDriver, Darkroom> photograph) => new(name, darkroom =>
    {
        using var game = new GameDriver(portrait: portrait, drawn: darkroom.Draws);
        photograph(game, darkroom);
        game.ThrowIfErrors();
    })
    { InWindow = true };
}

/// <summary>A family of exhibits. The gallery finds every class that implements this.</summary>
public interface IExhibition
{
    IEnumerable<Exhibit> Exhibits();
}

/// <summary>Saves the pictures of one exhibit.</summary>
/// <param name="look">In place of a picture of the game, what to do at each moment.</param>
/// <param name="draws">Whether the game is drawn even so.</param>
public sealed class Darkroom(string pathWithoutExtension, Action<GameDriver, string>? look = null, bool draws = false)
{
    public bool Draws => look is null || draws;

    /// <param name="moment">Tells the pictures apart where an exhibit has several.</param>
    public void Save(Texture picture, string moment = "") =>
        NirkFiles.WriteAtomically($"{pathWithoutExtension}{(moment == "" ? "" : "-")}{moment}.png", picture.EncodeToPng());

    /// <inheritdoc cref="Save(Texture, string)"/>
    public void Save(GameDriver game, string moment = "")
    {
        if (look is null)
        {
            Save(game.Capture(), moment);
        }
        else
        {
            look(game, moment);
        }
    }
}
