namespace Ravok.Tools;

/// <summary>One subject of the gallery.</summary>
/// <param name="Name">A path without extension, such as "menus/title", which the option --only is matched against.</param>
/// <param name="Photograph">Sets the subject up and saves its pictures.</param>
public sealed record Exhibit(string Name, Action<Darkroom> Photograph)
{
    /// <summary>The same subject twice, each in a game of its own: in a wide window and in a tall one.</summary>
    public static Exhibit[] InBothOrientations(string name, Action<GameDriver, Darkroom> photograph) =>
        [InGame($"{name}-landscape", portrait: false, photograph), InGame($"{name}-portrait", portrait: true, photograph)];

    public static Exhibit InGame(string name, bool portrait, Action<GameDriver, Darkroom> photograph) => new(name, darkroom =>
    {
        using var game = new GameDriver(portrait: portrait, drawn: true);
        photograph(game, darkroom);
        game.ThrowIfErrors();
    });
}

/// <summary>A family of exhibits. The gallery finds every class that implements this.</summary>
public interface IExhibition
{
    IEnumerable<Exhibit> Exhibits();
}

/// <summary>Saves the pictures of one exhibit.</summary>
public sealed class Darkroom(string pathWithoutExtension)
{
    /// <param name="moment">Tells the pictures apart where an exhibit has several.</param>
    public void Save(Texture picture, string moment = "") =>
        NirkFiles.WriteAtomically($"{pathWithoutExtension}{(moment == "" ? "" : "-")}{moment}.png", picture.EncodeToPng());

    /// <inheritdoc cref="Save(Texture, string)"/>
    public void Save(GameDriver game, string moment = "") => Save(game.Capture(), moment);
}
