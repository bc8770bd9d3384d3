namespace NIRK.Ravok.Game;

/// <summary>
/// Draws the whole crowd at once. The spectators' own renderers are off and only hold the drawing that each shows;
/// a software driver would spend milliseconds on drawing them one by one.
/// </summary>
public sealed class SpectatorBatch : Component
{
    private MeshRenderer[] _spectators = [];

    public required SceneObject SpectatorsParent { get; init; }

    /// <summary>Its object must lie at the origin of the world.</summary>
    public required MeshRenderer Renderer { get; init; }

    // At the start, when the spectators who stay away have been hidden.
    protected override void OnStart()
    {
        _spectators = [.. SpectatorsParent.Children.Where(seat => seat.ActiveSelf).Select(seat => seat.Require<MeshRenderer>())];
        var quads = new QuadMesh();
        Array.ForEach(_spectators, _ => quads.Add(default(Rect), default));
        Renderer.Mesh = quads.ToMesh();
    }

    protected override void OnLateUpdate()
    {
        var batch = Renderer.Mesh!;
        int next = 0;
        foreach (var spectator in _spectators)
        {
            var drawing = spectator.Mesh!;
            for (int corner = 0; corner < drawing.Vertices.Length; corner++, next++)
            {
                batch.Vertices[next] = spectator.Transform.TransformPoint(drawing.Vertices[corner]);
                batch.Uv[next] = drawing.Uv[corner];
            }
        }

        batch.MarkChanged();
    }
}
