namespace NIRK.Ravok.Game;

/// <summary>For authoring animation: when a point of the curve on its object moves, moves the same point of its neighbours alike.</summary>
public sealed class NeighborSplineOffsetter : Component
{
    private const float LeastSquaredMove = 1e-10f;

    private Vector3[] _cachedPositions = [];

    /// <summary>Only those with as many points as the own curve follow it.</summary>
    public required IReadOnlyList<Spline> SplinesToOffset { get; init; }

    protected override void OnUpdate()
    {
        var spline = SceneObject.Require<Spline>();
        bool comparable = _cachedPositions.Length == spline.Points.Count;
        Array.Resize(ref _cachedPositions, spline.Points.Count);
        for (int i = 0; i < _cachedPositions.Length; i++)
        {
            var move = spline.GetWorldPoint(i) - _cachedPositions[i];
            if (comparable && move.LengthSquared() >= LeastSquaredMove)
            {
                MoveNeighbors(i, move);
            }

            _cachedPositions[i] = spline.GetWorldPoint(i);
        }
    }

    private void MoveNeighbors(int index, Vector3 move)
    {
        foreach (var neighbor in SplinesToOffset)
        {
            if (neighbor.Points.Count == _cachedPositions.Length)
            {
                neighbor.SetWorldPoint(index, neighbor.GetWorldPoint(index) + move);
            }
        }
    }
}
