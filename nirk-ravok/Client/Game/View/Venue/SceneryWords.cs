namespace NIRK.Ravok.Game;

/// <summary>
/// Leaves out the words painted on the scenery where the bout's picture would cut them: a wall sign that does not lie wholly in
/// the picture gives way to the bare wall behind it, and the floor logo's winged words to its badge alone, since the stencil near
/// the camera still names the venue. It is decided for the framed fight position, so that nothing comes and goes while the camera
/// moves, and again whenever the pictures are framed anew, as when the window is resized. The name stencilled near the camera
/// lies at the picture's foot, which the camera's moves for the intro, a knockdown and the end sweep over the floor, so it is
/// shown only while the pictures at both ends of the camera's present move hold it whole; so are the words on the boards by the
/// ring, which the close-ups of a knockdown and of the end cut in a narrow window.
/// </summary>
public sealed class SceneryWords : Component
{
    private readonly Vector3[] _logoWords = LogoWords();
    private readonly Vector3[] _nearName = NearName();

    public required CameraView Camera { get; init; }

    public required Material Floor { get; init; }

    public required Texture Logo { get; init; }

    public required Texture LogoBadge { get; init; }

    public required Texture FloorPattern { get; init; }

    public required Texture FloorUnnamed { get; init; }

    /// <summary>For each lettered piece, the patch of bare wall that covers it and its corners in the hall.</summary>
    public required IReadOnlyList<CoveredPiece> Pieces { get; init; }

    /// <summary>The boards by the ring, whose picture is the lettered or the bare one.</summary>
    public required Material Ringside { get; init; }

    public required Texture RingsideLettered { get; init; }

    public required Texture RingsideBare { get; init; }

    /// <summary>The corners of the words on the boards by the ring, four to each board.</summary>
    public required Vector3[] RingsideWords { get; init; }

    /// <summary>Whether the logo's winged words are in the picture. Until the pictures are framed, all is shown.</summary>
    public bool ShowsLogoWords { get; private set; } = true;

    /// <summary>Whether the venue's name near the camera is on the floor.</summary>
    public bool ShowsNearName { get; private set; } = true;

    /// <summary>Whether the boards by the ring bear their words.</summary>
    public bool ShowsRingsideWords { get; private set; } = true;

    protected override void OnCreate()
    {
        foreach (var piece in Pieces)
        {
            piece.Cover.Enabled = false;
        }

        Camera.Reframed += Decide;
        Camera.CourseChanged += DecideForTheMove;
        if (Camera.IsFramed)
        {
            Decide();
            DecideForTheMove();
        }
    }

    protected override void OnDestroy()
    {
        Camera.Reframed -= Decide;
        Camera.CourseChanged -= DecideForTheMove;
    }

    private void DecideForTheMove()
    {
        if (!Camera.IsFramed)
        {
            return;
        }

        bool shows = true;
        foreach (var corner in _nearName)
        {
            shows &= Camera.InPictureAllTheWay(corner);
        }

        if (shows != ShowsNearName)
        {
            ShowsNearName = shows;
            Floor.SetTexture(MaterialProperty.Palette, shows ? FloorPattern : FloorUnnamed);
        }

        bool boards = true;
        foreach (var corner in RingsideWords)
        {
            boards &= Camera.InPictureAllTheWay(corner);
        }

        if (boards != ShowsRingsideWords)
        {
            ShowsRingsideWords = boards;
            Ringside.MainTexture = boards ? RingsideLettered : RingsideBare;
        }
    }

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

    /// <summary>The corners of the venue's name near the camera, on the floor, at the most width it may take.</summary>
    public static Vector3[] NearName()
    {
        const float MetresPerCM = 0.01f;
        const float Side = VenuePlan.NearNameWidthCM / 2 * MetresPerCM;
        const float Near = VenuePlan.NearNameCM * MetresPerCM;
        const float Far = (VenuePlan.NearNameCM + VenuePlan.NearNameHeightCM) * MetresPerCM;
        return [new(-Side, 0, Near), new(Side, 0, Near), new(-Side, 0, Far), new(Side, 0, Far)];
    }
}
