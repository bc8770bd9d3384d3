/*
 * Leafs through the magazine shown before a bout, in one exhibit for each enemy, and catches its
 * pages in motion in a subject of its own. Leaf goes back to the start and saves page after page
 * at rest, while Turn saves as long as a page still moves. Both press keys and watch IsAtRest to
 * know when a turn is over.
 */
namespace Ravok.Tools;

/// <summary>Every page of the magazine: each enemy's issue, with the powerups shared out among them, and a page in mid-turn.</summary>
public sealed class MagazineExhibition : IExhibition
{
    private const int Variants = 5;

    public IEnumerable<Exhibit> Exhibits()
    {
        var powerups = Enum.GetValues<RavokPowerups>();
        foreach (var (i, enemy) in Enum.GetValues<RavokEnemies>().Where(enemy => enemy.ToString().StartsWith("enemy")).Index())
        {
            // The index, counted after the filter, spreads the choices: the enemy at index 7 gets
            // variant 3 and gestures, and the powerups start over once they run out.
            var bout = new BoutChoice(enemy, i % Variants + 1, powerups[i % powerups.Length]) { Gestures = i % 2 == 1 };
            yield return Exhibit.InGame($"magazine/{enemy}", portrait: false, (game, darkroom) => Leaf(game.Load(bout), darkroom));
        }

        foreach (var exhibit in Exhibit.InBothOrientations("magazine/turning", Turn))
        {
            yield return exhibit;
        }
    }

    private static void Leaf(GameDriver game, Darkroom darkroom)
    {
        var magazine = game.View.Magazine3D;
        // The magazine need not open at its beginning, so it is turned back first; otherwise the
        // names below would not match the pages.
        while (magazine.CurrentRightPage > 0)
        {
            TurnPage(game, Key.Left);
        }

        for (int page = 0; page < magazine.MagazineUI.Pages.Count; page += 2)
        {
            darkroom.Save(game, $"page{page}");
            TurnPage(game, Key.Right);
        }
    }

    private static void Turn(GameDriver game, Darkroom darkroom)
    {
        game.Load(new BoutChoice());
        foreach (var (step, key) in new[] { Key.Right, Key.Right, Key.Left }.Index())
        {
            game.Host.Tap(key);
            // Rest is checked before the steps, so the last picture of a turn may show the page
            // already lying flat. The next key waits for that rest.
            for (int moment = 0; !game.View.Magazine3D.IsAtRest; moment++)
            {
                game.Host.Step(9);
                darkroom.Save(game, $"{step}-{moment}");
            }
        }
    }

    private static void TurnPage(GameDriver game, Key key)
    {
        game.Host.Tap(key);
        game.Host.RunUntil(() => game.View.Magazine3D.IsAtRest);
        game.Host.Step(2);
    }
}
