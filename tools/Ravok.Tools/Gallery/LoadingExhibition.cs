/*
 * Shows the loading screen over a fresh game, sets its progress to 50 and saves it after one step,
 * in both orientations.
 */
namespace Ravok.Tools;

public sealed class LoadingExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() => Exhibit.InBothOrientations("screens/loading", (game, darkroom) =>
    {
        NirkLoadingScreen.GetScreen().Display();
        NirkLoadingScreen.GetScreen().SetProgress(50);
        game.Host.Step();
        darkroom.Save(game);
    });
}
