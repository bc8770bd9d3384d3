/*
 * Keeps each emblem as one SVG path string about the origin, so that a single outline serves at
 * many sizes: the caller sets the place, the scale and the colour. A banner, for one, draws its
 * emblem at scale 0.23, which turns a reach of 50 into 11.5. Later contours in a string cut holes
 * or add separate pieces, so the contours of one emblem must stay together in one path.
 */
namespace Ravok.Content;

/// <summary>The venues' emblems, as paths that reach about 50 from the origin, with y running up.</summary>
public static class Emblems
{
    public const string Dumbbell =
        "M-20,6 H20 V28 H32 V20 H42 V6 H50 V-6 H42 V-20 H32 V-28 H20 V-6 H-20 V-28 H-32 V-20 H-42 V-6 H-50 V6 H-42 V20 H-32 V28 H-20 Z";

    public const string Horseshoe =
        "M-36,44 H-14 V34 C-30,10 -26,-26 0,-26 C26,-26 30,10 14,34 V44 H36 V34 H33 C54,0 42,-47 0,-47 C-42,-47 -54,0 -33,34 H-36 Z";

    public const string Anchor =
        "M-5,28 A12,12 0 1 0 5,28 V22 H22 V13 H5 V-32 Q24,-30 30,-14 L22,-12 L42,4 L46,-21 L39,-17 Q28,-42 0,-50 Q-28,-42 -39,-17 "
        + "L-46,-21 L-42,4 L-22,-12 L-30,-14 Q-24,-30 -5,-32 V13 H-22 V22 H-5 Z M-5,39 A5,5 0 1 0 5,39 A5,5 0 1 0 -5,39 Z";

    /// <summary>
    /// The eyes mirror each other, so they wind in opposite directions inside the one outline; both
    /// come out as holes only where the path is filled by the even-odd rule.
    /// </summary>
    public const string Skull =
        "M-22,-20 Q-42,-14 -40,12 Q-36,46 0,46 Q36,46 40,12 Q42,-14 22,-20 V-42 H12 V-30 H6 V-42 H-6 V-30 H-12 V-42 H-22 Z "
        + "M-29,14 L-6,6 Q-8,-8 -18,-8 Q-31,-6 -29,14 Z M29,14 L6,6 Q8,-8 18,-8 Q31,-6 29,14 Z M0,-8 L6,-20 H-6 Z";

    public const string Star = "M0,50 L12,17 L48,15 L20,-7 L29,-41 L0,-21 L-29,-41 L-20,-7 L-48,15 L-12,17 Z";

    public const string Gem =
        "M-28,36 H-14 L-21,14 H-48 Z M-9,36 H9 L16,14 H-16 Z M28,36 H14 L21,14 H48 Z "
        + "M-47,9 H-21 L-5,-42 Z M-16,9 H16 L0,-46 Z M47,9 H21 L5,-42 Z";

    public const string Anvil =
        "M-52,24 H-24 V30 H46 V16 Q18,12 16,-6 Q18,-18 34,-22 V-34 H10 Q2,-24 -6,-34 "
        + "H-30 V-22 Q-12,-18 -10,-6 Q-12,4 -24,6 Q-44,8 -52,24 Z";

    public const string Peaks =
        "M-52,-30 L-24,20 L-14,4 L8,46 L52,-30 Z M8,32 L20,10 L12,15 L7,6 L2,15 L-4,10 Z M-24,9 L-17,-3 L-24,0 L-31,-4 Z";

    public const string Cup =
        "M-26,44 H26 V36 H46 Q48,4 18,-2 Q12,-10 6,-12 V-28 H16 V-34 H24 V-46 H-24 V-34 H-16 V-28 H-6 V-12 "
        + "Q-12,-10 -18,-2 Q-48,4 -46,36 H-26 Z M26,29 H38 Q37,12 23,7 Z M-26,29 H-38 Q-37,12 -23,7 Z";

    public const string Crown = "M-36,-18 L-50,30 L-22,8 L0,46 L22,8 L50,30 L36,-18 Z M-36,-24 H36 V-36 H-36 Z M0,12 L7,1 L0,-10 L-7,1 Z";

    /// <summary>
    /// The wedge starts at the dial's centre (0,-7), rises to twelve o'clock and sweeps clockwise
    /// to (24,-14), about 106 degrees.
    /// </summary>
    public const string Stopwatch =
        "M-5,33 A40,40 0 1 1 5,33 V39 H13 V49 H-13 V39 H-5 Z M-30,-7 A30,30 0 1 0 30,-7 A30,30 0 1 0 -30,-7 Z "
        + "M0,-7 V18 A25,25 0 0 0 24,-14 Z";
}
