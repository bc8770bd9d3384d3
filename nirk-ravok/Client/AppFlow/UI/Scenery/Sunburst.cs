/*
 * Draws a fan of triangles that meet at the pivot, strong and weak by turns. The clock alone sets
 * the angle, and transparent rim vertices make the rays fade.
 */
namespace NIRK.Ravok.Game;

/// <summary>Slowly turning rays about its pivot, in its colour, which fade out towards their ends.</summary>
public sealed class Sunburst : MeshGraphic
{
    private const int Wedges = 28;
    private const double SecondsPerTurn = 50;
    private const float GapStrength = 0.45f;

    public required float Radius { get; init; }

    protected override void Populate(UIMesh mesh)
    {
        // The remainder is taken in double before the cast, so the turning stays smooth however
        // large the clock grows.
        float turn = (float)(World.Time.Now / SecondsPerTurn % 1);
        for (int wedge = 0; wedge < Wedges; wedge++)
        {
            mesh.AddVertex(new UIVertex(Vector2.Zero, Color.WithAlpha(wedge % 2 == 0 ? Alpha : Alpha * GapStrength)));
            mesh.AddVertex(Rim(turn + ((float)wedge / Wedges)));
            mesh.AddVertex(Rim(turn + ((wedge + 1f) / Wedges)));
            mesh.AddTriangle(mesh.VertexCount - 3, mesh.VertexCount - 2, mesh.VertexCount - 1);
        }
    }

    private UIVertex Rim(float turns)
    {
        // The sine goes to x, so zero turns points straight up and the angle grows clockwise.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new UIVertex(Radius * new Vector2(x, y), Color.WithAlpha(0));
    }
}
