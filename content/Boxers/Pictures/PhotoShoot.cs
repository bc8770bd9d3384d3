using SkiaSharp;

namespace Ravok.Content;

/// <summary>Poses a boxer for its menu portraits and for the pictures in its magazine.</summary>
public sealed class PhotoShoot(BoxerModel model, Manner manner)
{
    private const int MenuPortraitSize = 64;
    private const int PortraitSize = 128;
    private const int PictureSize = 256;
    private const float PitchDegrees = 8;

    /// <summary>The least share of a head shot's own scale that one drawn smaller to show the whole head comes down to.</summary>
    private const float LeastWholeHeadShare = 0.75f;

    /// <summary>How far, in heads, a head shot's middle may rise so that the head stands lower in it, least first.</summary>
    private static readonly float[] s_wholeHeadLifts = [0, 0.1f, 0.2f, 0.3f, 0.4f];

    /// <summary>The camera's pitch as a turn of the model, which puts its points as the camera sees them, up the picture and across it.</summary>
    private static readonly Quaternion s_view = Turn.About(Vector3.UnitX, PitchDegrees);

    private static readonly Face[] s_portraitFaces = [Face.Calm, Face.Smug, Face.Wicked, Face.Fierce, Face.Roaring];

    private Physique Build => model.Skeleton.Build;

    public void MenuPortraits(SpriteWriter sprites)
    {
        for (int variant = 1; variant <= model.Design.Outfits.Count; variant++)
        {
            Save(sprites, $"{model.Design.Id}_{variant}", HeadShot(MenuPortraitSize, variant, s_portraitFaces[variant - 1]));
        }
    }

    public void MagazinePictures(SpriteWriter sprites)
    {
        var taunt = Poses.Taunt.MainPose(manner);
        var windUp = Signatures.Of(model.Design.Id).WindUp.MainPose(manner);
        for (int variant = 1; variant <= model.Design.Outfits.Count; variant++)
        {
            Save(sprites, $"portrait_{variant}", HeadShot(PortraitSize, variant, s_portraitFaces[variant - 1]));
            Save(sprites, $"cover_{variant}", Fitted(PictureSize, variant, taunt, from: Build.Legs * 0.85f));
            Save(sprites, $"stance_{variant}", Fitted(PictureSize * 3 / 4, variant, manner.Guard));
            Save(sprites, $"action_{variant}", Fitted(PictureSize, variant, windUp));
        }

        Save(sprites, "special", Fitted(PictureSize, 1, Poses.SpecialIntro.MainPose(manner)));
        Save(sprites, "beaten", HeadShot(PortraitSize, 1, Face.Dizzy, whole: true));
    }

    private static void Save(SpriteWriter sprites, string name, ToonCamera camera)
    {
        using SKBitmap picture = camera.Develop();
        sprites.Write(name, picture);
    }

    /// <param name="whole">
    /// Drawn smaller where the head, with its hair, horns, hood or hat, would run past the picture's top or sides: a picture that
    /// stands inside a wider frame shows the sprite's own edge as a straight cut through a dome or a mane.
    /// </param>
    private ToonCamera HeadShot(int size, int variant, Face face, bool whole = false)
    {
        const float HeadsAcross = 3.2f;
        var pose = new Pose().Lean(0, 16, 0).Look(Build.ChinUp - 5, 9, -3).With(face);
        var solved = PoseSolver.Solve(model.Skeleton, pose);
        var centre = solved.PositionOf(Bone.FacialBone) + new Vector3(0, 0.2f * Build.Head, 0);
        float scale = size / (HeadsAcross * Build.Head);
        if (whole)
        {
            // Lowered in the picture as far as a few tenths of a head, then drawn smaller, but never so small that the face stops
            // filling the picture: a mane or a hood that much wider than the head is cut.
            float full = scale;
            var (head, seen) = (centre, Seen(variant, solved));
            var (lift, fits) = s_wholeHeadLifts
                .Select(lift => (Lift: lift, Fits: WholeHeadScale(size, seen, head, head + new Vector3(0, lift * Build.Head, 0))))
                .OrderByDescending(fit => Math.Min(fit.Fits, full)).ThenBy(fit => fit.Lift).First();
            centre += new Vector3(0, lift * Build.Head, 0);
            scale = Math.Clamp(fits, LeastWholeHeadShare * full, full);
        }

        return new ToonCamera(size, size, centre, scale, PitchDegrees).Shoot(model, variant, pose);
    }

    /// <summary>
    /// The largest scale, in pixels a metre, at which all of the boxer from his chin up stands under the top of a square picture of
    /// this size round the centre, and all from his eyes up inside its sides, a few pixels clear of them; his eyes and chin are
    /// judged from where the head shot's middle stands before it rises, a fifth of a head over his eyes.
    /// </summary>
    private float WholeHeadScale(int size, IReadOnlyList<Vector3> seen, Vector3 head, Vector3 centre)
    {
        const int Margin = 3;
        var middle = Vector3.Transform(centre, s_view);
        float eyes = Vector3.Transform(head, s_view).Y - (0.2f * Build.Head);
        float chin = eyes - (0.55f * Build.Head);
        float half = (size / 2f) - Margin;
        float scale = float.MaxValue;
        foreach (var point in seen.Where(point => point.Y > chin))
        {
            // Beside the face and above it, not beside the jaw: below the eyes his shoulders, a collar or a suit's tanks may run
            // out at the sides, as a head shot's do.
            float across = point.Y > eyes ? MathF.Abs(point.X - middle.X) : 0;
            float up = point.Y - middle.Y;
            scale = Math.Min(scale, Math.Min(across > 0 ? half / across : float.MaxValue, up > 0 ? half / up : float.MaxValue));
        }

        return scale;
    }

    /// <summary>Every point of what the boxer wears in this outfit, posed, as the camera's pitch turns it.</summary>
    private List<Vector3> Seen(int variant, Posture posture)
    {
        var skinning = posture.Skinning();
        return [.. model.Parts.Where(part => part.Worn.In(variant)).SelectMany(part => part.Vertices)
            .Select(vertex => Vector3.Transform(Vector3.Transform(vertex.Position, vertex.Influence.Blend(skinning)), s_view))];
    }

    /// <summary>Fills the picture with all of the boxer that is above a height.</summary>
    private ToonCamera Fitted(int width, int variant, Pose pose, float from = -1)
    {
        const int Margin = 6;
        var seen = Seen(variant, PoseSolver.Solve(model.Skeleton, pose)).Where(point => point.Y > from).ToList();
        var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        float scale = Math.Min((width - Margin) / (max.X - min.X), (PictureSize - Margin) / (max.Y - min.Y));
        var centre = ((min + max) / 2) with { Y = min.Y + ((PictureSize - (Margin / 2)) / scale / 2) };
        return new ToonCamera(width, PictureSize, Vector3.Transform(centre, Quaternion.Conjugate(s_view)), scale, PitchDegrees)
            .Shoot(model, variant, pose);
    }
}
