namespace NIRK.Ravok.Game;

/// <summary>A playing card of the shuffle: a face with up to nine pips in a three-by-three grid, and a back.</summary>
public sealed class WiseguyShuffleCardWidget : Component
{
    public const int Ranks = 6;

    // By rank: three rows, north to south, of three cells, west to east. A 1 is a pip.
    private readonly string[][] _cardConfigs =
    [
        ["   ", " 1 ", "   "],
        [" 1 ", "   ", " 1 "],
        ["  1", " 1 ", "1  "],
        ["1 1", "   ", "1 1"],
        ["1 1", " 1 ", "1 1"],
        ["1 1", "1 1", "1 1"],
    ];

    private Image[,] _icons = new Image[0, 0];

    /// <summary>The face, over which the pips are drawn.</summary>
    public required Image CardBackground { get; init; }

    public required Image IconNorthWest { get; init; }

    public required Image IconNorth { get; init; }

    public required Image IconNorthEast { get; init; }

    public required Image IconWest { get; init; }

    public required Image IconCenter { get; init; }

    public required Image IconEast { get; init; }

    public required Image IconSouthWest { get; init; }

    public required Image IconSouth { get; init; }

    public required Image IconSouthEast { get; init; }

    public required Image CardBack { get; init; }

    public void Init() => _icons = new[,]
    {
        { IconNorthWest, IconNorth, IconNorthEast },
        { IconWest, IconCenter, IconEast },
        { IconSouthWest, IconSouth, IconSouthEast },
    };

    public void ConfigCardSprites(int rank, Sprite? suit)
    {
        string[] layout = _cardConfigs[rank - 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var icon = _icons[row, column];
                bool pip = layout[row][column] == '1';
                icon.SceneObject.SetActive(pip);
                if (pip)
                {
                    icon.Sprite = suit;
                }
            }
        }
    }
}
