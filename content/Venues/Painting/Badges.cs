/*
 * Gives venues closed SVG outlines to choose from for the Badge and Wing of their RingStyle. All
 * share one origin, so a badge and a wing fit together without being moved.
 */
namespace Ravok.Content;

/// <summary>The shapes that a logo on the canvas is put together from, in centimetres.</summary>
public static class Badges
{
    public const string Round = "M-86,0 A86,86 0 1 0 86,0 A86,86 0 1 0 -86,0 Z";
    public const string Diamond = "M-98,0 L0,98 L98,0 L0,-98 Z";
    public const string Octagon = "M-88,-38 V38 L-38,88 H38 L88,38 V-38 L38,-88 H-38 Z";
    public const string Shield = "M-82,72 Q-40,68 0,94 Q40,68 82,72 Q96,-50 0,-98 Q-96,-50 -82,72 Z";

    public const string Burst =
        "M0,98 L20,76 L49,85 L56,56 L85,49 L76,20 L98,0 L76,-20 L85,-49 L56,-56 L49,-85 L20,-76 L0,-98 "
        + "L-20,-76 L-49,-85 L-56,-56 L-85,-49 L-76,-20 L-98,0 L-76,20 L-85,49 L-56,56 L-49,85 L-20,76 Z";

    /// <summary>
    /// The wings from here on start at x = 40, inside every badge's reach of 82 or more, so the two
    /// overlap without a gap.
    /// </summary>
    public const string Ribbon = "M40,-52 H224 L208,0 L224,52 H40 Z";
    public const string Arrow = "M40,-52 H204 L226,0 L204,52 H40 Z";
    public const string Capsule = "M40,-52 H198 Q222,-52 222,0 Q222,52 198,52 H40 Z";
    public const string Plank = "M40,-50 L218,-56 L210,-24 L222,-10 L212,16 L220,54 L40,50 Z";
    public const string Pinion = "M40,-58 H196 L200,-36 L210,-30 L212,-2 L220,4 L226,70 Q150,44 40,58 Z";
}
