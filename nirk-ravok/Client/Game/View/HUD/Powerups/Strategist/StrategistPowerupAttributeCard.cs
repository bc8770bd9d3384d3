/*
 * Turns a card's power, freeze and bonus energy into coloured dots by finding a layout whose group
 * sizes are those three numbers in some order. Init builds one CardSpriteConfigProcessor for each
 * layout and must run before ConfigCardSprites, which tries them in turn and stops at the first
 * that fits. That processor then gives each attribute a group of its own and draws its sprite on
 * the group's cells. The processors share the card's nine images, so one that does not fit must
 * leave them untouched.
 */
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>
/// An attribute card's points as dots on a 3 × 3 grid, like the pips of a die, and its price. The grid's arrangement depends only on
/// how many points each attribute has.
/// </summary>
public sealed class StrategistPowerupAttributeCard : Component
{
    /// <summary>
    /// One for each layout, in the same order as the table below; empty until Init.
    /// </summary>
    private readonly List<CardSpriteConfigProcessor> _attributeProcessors = [];

    // Each layout is three rows of three cells, north to south and west to east; a digit marks a cell of that dot group.
    private readonly string[][] _validCardConfigs =
    [
        ["   ", " 1 ", "   "],
        [" 1 ", "   ", " 1 "],
        [" 1 ", "   ", " 2 "],
        ["  1", " 1 ", "1  "],
        ["  1", " 2 ", "1  "],
        ["  3", " 2 ", "1  "],
        ["1 1", "   ", "1 1"],
        ["1 1", "   ", "1 2"],
        ["1 1", "   ", "2 2"],
        ["1 1", "   ", "2 3"],
        ["1 1", " 1 ", "1 1"],
        ["1 1", " 2 ", "1 1"],
        ["1 1", " 1 ", "2 2"],
        ["1 1", " 1 ", "2 3"],
        ["1 1", " 3 ", "2 2"],
        ["1 1", "1 1", "1 1"],
        ["1 1", "1 1", "1 2"],
        ["1 2", "1 1", "2 1"],
        ["1 3", "1 1", "2 1"],
        ["1 2", "1 2", "1 2"],
        ["1 2", "1 2", "1 3"],
        ["1 1", "2 2", "3 3"],
    ];

    private Image[] _icons = [];

    public required Sprite PowerSprite { get; init; }

    public required Sprite FreezeSprite { get; init; }

    public required Sprite EnergySprite { get; init; }

    public required Image IconNorthWest { get; init; }

    public required Image IconNorth { get; init; }

    public required Image IconNorthEast { get; init; }

    public required Image IconWest { get; init; }

    public required Image IconCenter { get; init; }

    public required Image IconEast { get; init; }

    public required Image IconSouthWest { get; init; }

    public required Image IconSouth { get; init; }

    public required Image IconSouthEast { get; init; }

    public required TextLabel Cost { get; init; }

    /// <summary>The nine dots, north-west to south-east a row at a time.</summary>
    public IReadOnlyList<Image> Icons => _icons;

    /// <summary>
    /// The sprites and images are captured here, so Init has to follow their assignment. Clearing
    /// the list first lets it run again without doubling the processors.
    /// </summary>
    public void Init()
    {
        // The order is a contract with CardSpriteConfigProcessor, which finds a dot by row * 3 +
        // column.
        _icons = [IconNorthWest, IconNorth, IconNorthEast, IconWest, IconCenter, IconEast, IconSouthWest, IconSouth, IconSouthEast];
        _attributeProcessors.Clear();
        foreach (string[] config in _validCardConfigs)
        {
            _attributeProcessors.Add(new CardSpriteConfigProcessor(config, PowerSprite, FreezeSprite, EnergySprite));
        }
    }

    /// <summary>
    /// The table has exactly one layout for every way to split a total of 1 to 6 points among three
    /// attributes, whichever attribute has which share. Three zeros, a negative value or a total
    /// above 6 match nothing and end in the exception, with the dots and the old price left as they
    /// were.
    /// </summary>
    public void ConfigCardSprites(int power, int freeze, int bonusEnergy, int energyCost)
    {
        foreach (var processor in _attributeProcessors)
        {
            if (processor.ProcessAttributes(power, freeze, bonusEnergy, _icons))
            {
                Cost.Text = energyCost.ToString(CultureInfo.InvariantCulture);
                return;
            }
        }

        throw new InvalidOperationException(string.Format(
            CultureInfo.InvariantCulture,
            "[Ravok][StrategistPowerupCardWidget] Unable to find a config compatible with power: {0}, freeze: {1} and bonus energy: {2}",
            power,
            freeze,
            bonusEnergy));
    }
}

/// <summary>Fits a card's three values to one layout of dot groups, and places the dots if they fit.</summary>
public sealed class CardSpriteConfigProcessor
{
    /// <summary>
    /// Serves both as the side of the grid and as the number of dot groups, the digits 1 to 3.
    /// </summary>
    private const int GridSize = 3;

    private readonly string[] _cardConfig;
    private readonly Sprite _powerSprite;
    private readonly Sprite _freezeSprite;
    /// <summary>
    /// Holds the energy sprite, despite its name.
    /// </summary>
    private readonly Sprite _cooldownSprite;
    private readonly int _pointCount_1;
    private readonly int _pointCount_2;
    private readonly int _pointCount_3;

    public CardSpriteConfigProcessor(string[] cardConfig, Sprite powerSprite, Sprite freezeSprite, Sprite energySprite)
    {
        (_cardConfig, _powerSprite, _freezeSprite, _cooldownSprite) = (cardConfig, powerSprite, freezeSprite, energySprite);
        // Counts the cells of each group; blanks count for none. The layout "1 1", " 2 ", "1 1"
        // gives 4, 1 and 0, and an unused group keeps size 0 so that an attribute without points
        // can match it.
        foreach (string row in cardConfig)
        {
            foreach (char cell in row)
            {
                _pointCount_1 += cell == '1' ? 1 : 0;
                _pointCount_2 += cell == '2' ? 1 : 0;
                _pointCount_3 += cell == '3' ? 1 : 0;
            }
        }
    }

    /// <summary>Leaves the images alone and answers false when the values are not this layout's group sizes in some order.</summary>
    public bool ProcessAttributes(int power, int freeze, int energy, IReadOnlyList<Image> icons)
    {
        if (!Matches(power, freeze, energy))
        {
            return false;
        }

        // Place only switches dots on, so those of the card shown before must go off first.
        foreach (var icon in icons)
        {
            icon.Enabled = false;
        }

        Span<bool> taken = stackalloc bool[GridSize];
        // Order decides ties: power picks first, then freeze, then energy. For 2, 0, 2 on the
        // layout "1 1", "   ", "2 2", power takes group 1, freeze the empty group 3 and energy
        // group 2, so power is on top and energy below.
        Place(TakeGroup(power, taken), _powerSprite, icons);
        Place(TakeGroup(freeze, taken), _freezeSprite, icons);
        Place(TakeGroup(energy, taken), _cooldownSprite, icons);
        return true;
    }

    /// <summary>
    /// Tests all six orders of the group sizes, so repeated values must occur as often in the
    /// layout: 2, 2, 1 does not fit sizes 2, 1, 1.
    /// </summary>
    private bool Matches(int power, int freeze, int energy) =>
        (power, freeze, energy) == (_pointCount_1, _pointCount_2, _pointCount_3)
        || (power, freeze, energy) == (_pointCount_1, _pointCount_3, _pointCount_2)
        || (power, freeze, energy) == (_pointCount_2, _pointCount_1, _pointCount_3)
        || (power, freeze, energy) == (_pointCount_2, _pointCount_3, _pointCount_1)
        || (power, freeze, energy) == (_pointCount_3, _pointCount_1, _pointCount_2)
        || (power, freeze, energy) == (_pointCount_3, _pointCount_2, _pointCount_1);

    /// <summary>The lowest group not yet taken whose size is the value, as its character.</summary>
    private char TakeGroup(int value, Span<bool> taken)
    {
        ReadOnlySpan<int> sizes = [_pointCount_1, _pointCount_2, _pointCount_3];
        for (int group = 0; group < GridSize; group++)
        {
            // Without the taken flags, two attributes of equal value would both get the same
            // group, and the later sprite would cover the earlier.
            if (!taken[group] && sizes[group] == value)
            {
                taken[group] = true;
                return (char)('1' + group);
            }
        }

        // Not reached after a successful Matches, which has shown that each value has a group of
        // its own.
        throw new InvalidOperationException($"[Ravok][CardSpriteConfigProcessor] No group of size {value} is left.");
    }

    /// <summary>
    /// For an empty group no cell matches, so an attribute with no points draws nothing.
    /// </summary>
    private void Place(char group, Sprite sprite, IReadOnlyList<Image> icons)
    {
        for (int row = 0; row < GridSize; row++)
        {
            for (int column = 0; column < GridSize; column++)
            {
                if (_cardConfig[row][column] == group)
                {
                    // Row 2, column 1 gives index 7, the south dot.
                    var icon = icons[(row * GridSize) + column];
                    icon.Sprite = sprite;
                    icon.Enabled = true;
                }
            }
        }
    }
}
