using SkiaSharp;

namespace Ravok.Content;

/// <summary>Poses a boxer for its menu portraits and for the pictures in its magazine.</summary>
public sealed class PhotoShoot(BoxerModel model, Manner manner)
{
    private const int MenuPortraitSize = 64;
    private const int PortraitSize = 128;
    private const int PictureSize = 256;
    private const float PitchDegrees = 8;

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
        Save(sprites, "beaten", HeadShot(PortraitSize, 1, Face.Dizzy));
    }

    private static void Save(SpriteWriter sprites, string name, ToonCamera camera)
    {
        using SKBitmap picture = camera.Develop();
        sprites.Write(name, picture);
    }

    private ToonCamera HeadShot(int size, int variant, Face face)
    {
        const float HeadsAcross = 3.2f;
        var pose = new Pose().Lean(0, 16, 0).Look(Build.ChinUp - 5, 9, -3).With(face);
        var centre = PoseSolver.Solve(model.Skeleton, pose).PositionOf(Bone.FacialBone) + new Vector3(0, 0.2f * Build.Head, 0);
        return new ToonCamera(size, size, centre, size / (HeadsAcross * Build.Head), PitchDegrees).Shoot(model, variant, pose);
    }

    /// <summary>Fills the picture with all of the boxer that is above a height.</summary>
    private ToonCamera Fitted(int width, int variant, Pose pose, float from = -1)
    {
        const int Margin = 6;
        var view = Turn.About(Vector3.UnitX, PitchDegrees);
        var skinning = PoseSolver.Solve(model.Skeleton, pose).Skinning();
        var seen = model.Parts.Where(part => part.Worn.In(variant)).SelectMany(part => part.Vertices)
            .Select(vertex => Vector3.Transform(Vector3.Transform(vertex.Position, vertex.Influence.Blend(skinning)), view))
            .Where(point => point.Y > from).ToList();
        var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        float scale = Math.Min((width - Margin) / (max.X - min.X), (PictureSize - Margin) / (max.Y - min.Y));
        var centre = ((min + max) / 2) with { Y = min.Y + ((PictureSize - (Margin / 2)) / scale / 2) };
        return new ToonCamera(width, PictureSize, Vector3.Transform(centre, Quaternion.Conjugate(view)), scale, PitchDegrees)
            .Shoot(model, variant, pose);
    }
}
