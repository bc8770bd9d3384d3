namespace NIRK.Ravok.Game;

/// <summary>A lettered piece of the hall: the patch of bare wall that stands over it when it is left out, and its corners.</summary>
public sealed record CoveredPiece(MeshRenderer Cover, Vector3[] Corners);
