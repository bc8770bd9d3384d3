namespace Ravok.Tools;

/// <summary>
/// The enemy's face and gloves as the player sees them: for each, the pixels of the fight's picture that it fills, on the canvas
/// that shows the boxers. One cell is one unit of that canvas, which is one pixel of the picture.
/// </summary>
internal sealed class EnemyTell
{
    private const int Face = 0;
    private const int LeftGlove = 1;
    private const int RightGlove = 2;

    private static readonly string[] s_names = ["face", "left glove", "right glove"];

    private readonly BoxerCells _cells;

    private EnemyTell(Canvas canvas, BoxerCells cells) => (Canvas, _cells) = (canvas, cells);

    public Canvas Canvas { get; }

    public int Parts => s_names.Length;

    public static string NameOf(int part) => s_names[part];

    public static bool IsGlove(int part) => part is LeftGlove or RightGlove;

    /// <inheritdoc cref="BoxerCells.AreaOf"/>
    public int AreaOf(int part) => _cells.AreaOf(part);

    /// <inheritdoc cref="BoxerCells.OutsideOf"/>
    public double OutsideOf(int part) => _cells.OutsideOf(part);

    /// <summary>
    /// Draws the enemy's skins, as the camera sees them in their pose of this frame, into the cells of the picture. The face is
    /// the one that the tells measure.
    /// </summary>
    public static EnemyTell Draw(SceneObject enemy, Camera camera, Canvas canvas, Rect picture)
    {
        var rig = BoxerTemplate.RigOf(enemy).Transform;
        Transform[] parts = [NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig)];
        return new EnemyTell(canvas, BoxerCells.Draw(enemy, camera, picture, s_names.Length, (bones, weight) => PartOf(bones, weight, parts)));
    }

    /// <inheritdoc cref="BoxerCells.Covered"/>
    public int Covered(int part, Rect rect) => _cells.Covered(part, rect);

    /// <summary>The part that a vertex belongs to, as the tells measure it: the face, a glove, or none.</summary>
    private static int PartOf(Transform[] bones, BoneWeight weight, Transform[] parts)
    {
        int bone = IdPaint.Strongest(weight);
        if ((uint)bone >= (uint)bones.Length)
        {
            return -1;
        }

        var (head, left, right) = (parts[Face], parts[LeftGlove], parts[RightGlove]);
        return IdPaint.PartOf(bones[bone], left, head) == IdClass.AttackingGlove ? LeftGlove
            : IdPaint.PartOf(bones[bone], right, head) switch { IdClass.AttackingGlove => RightGlove, IdClass.EnemyFace => Face, _ => -1 };
    }
}
