namespace NIRK.Ravok.Game;

/// <summary>
/// Leaves out the words painted on the scenery where the bout's picture would cut them: a wall sign that does not lie wholly in
/// the picture gives way to the bare wall behind it, and the floor logo's winged words to its badge alone, since the stencil near
/// the camera still names the venue. It is decided for the framed fight position, so that nothing comes and goes while the camera
/// moves, and again whenever the pictures are framed anew, as when the window is resized.
/// </summary>
public sealed class SceneryWords : Component
{
    private readonly Vector3[] _logoWords = LogoWords();

    public required CameraView Camera { get; init; }

    public required Material Floor { get; init; }

    public required Texture Logo { get; init; }

    public required Texture LogoBadge { get; init; }

    /// <summary>For each lettered piece, the patch of bare wall that covers it and its corners in the hall.</summary>
    public required IReadOnlyList<CoveredPiece> Pieces { get; init; }

    /// <summary>Whether the logo's winged words are in the picture. Until the pictures are framed, all is shown.</summary>
    public bool ShowsLogoWords { get; private set; } = true;

    protected override void OnCreate()
    {
        foreach (var piece in Pieces)
        {
            piece.Cover.Enabled = false;
        }

        Camera.Reframed += Decide;
        if (Camera.IsFramed)
        {
            Decide();
        }
    }

    protected override void OnDestroy() => Camera.Reframed -= Decide;

    private void Decide()
    {
        ShowsLogoWords = WhollyInPicture(_logoWords);
        Floor.SetTexture(MaterialProperty.Logo, ShowsLogoWords ? Logo : LogoBadge);
        foreach (var piece in Pieces)
        {
            piece.Cover.Enabled = !WhollyInPicture(piece.Corners);
        }
    }

    private bool WhollyInPicture(Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            if (!Camera.InFightPicture(corner))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The outer corners of the logo's two words, on the floor. A word's shadow falls 2 cm outwards.</summary>
    public static Vector3[] LogoWords()
    {
        const float MetresPerCM = 0.01f;
        const float Side = (VenuePlan.LogoWordCentreCM + (VenuePlan.LogoWordWidthCM / 2) + 2) * MetresPerCM;
        const float Near = VenuePlan.LogoCentre + (VenuePlan.LogoWordsNearCM * MetresPerCM);
        const float Far = VenuePlan.LogoCentre + (VenuePlan.LogoWordsFarCM * MetresPerCM);
        return [new(-Side, 0, Near), new(Side, 0, Near), new(-Side, 0, Far), new(Side, 0, Far)];
    }
}
