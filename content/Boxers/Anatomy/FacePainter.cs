/*
 * Adds all the expressions of a face to the figure at once, as flat decals on the bare head. Paint
 * goes through both sides and each value of Eyes and Mouth; Eye and MouthLayers return dyed
 * drawings about a local origin, and Paint moves them to their place on the head. The order in
 * those arrays is the order of the layers, so ink borders come first and details last. Brows are
 * the exception: they are lit clay, one for each side, and do not change with the eyes.
 */
namespace Ravok.Content;

/// <summary>Draws every eye and mouth that a face can show, each on a bone of its own so that a clip can scale it away.</summary>
public sealed class FacePainter(Figure figure, Features face)
{
    // About a pixel and a quarter in the fight.
    private const float Pen = 0.05f;

    public void Paint()
    {
        foreach (int side in Bones.Sides)
        {
            AddBrow(side);
            foreach (var eyes in Enum.GetValues<Eyes>())
            {
                var piece = Piece.Decals(figure.Head, Bones.Of(eyes, side));
                foreach (var (layer, (dye, drawing)) in Eye(eyes, side).Index())
                {
                    // The offset comes before the mirroring, so that x points to the ear on both
                    // sides: with an eye at 0.37, a point at 0.1 lands on 0.47 or -0.47.
                    piece.Draw(dye, drawing.Mapped(point => (point + face.EyeAt) * new Vector2(side, 1)), layer + 1);
                }

                figure.AddUnlit(piece);
            }
        }

        foreach (var mouth in Enum.GetValues<Mouth>())
        {
            var piece = Piece.Decals(figure.Head, Bones.Of(mouth));
            foreach (var (layer, (dye, drawing)) in MouthLayers(mouth).Index())
            {
                // The smirk tilts the whole mouth about its middle: at 0.1, a corner at x = 0.4
                // rises by 0.04 and the other sinks by as much.
                piece.Draw(dye, drawing.Mapped(point => point + new Vector2(0, face.MouthHeight + (point.X * face.Smirk))), layer + 1);
            }

            figure.AddUnlit(piece);
        }
    }

    private void AddBrow(int side)
    {
        float half = face.EyeRadii.X + 0.03f;
        // The brow spans the eye with a little to spare and thins toward the ear. Its height is
        // measured from the middle of the head, so moving the eye up or down leaves it in place.
        var brow = figure.OnHead(Bone.L_Brow.On(side)).OneSided()
            .Curl(At(-half, 0), face.BrowThickness, At(0.05f, 0.09f), At(half + 0.04f, -0.02f), face.BrowThickness * 0.55f);
        figure.Add(brow, face.BrowDye);

        Vector3 At(float x, float y) => figure.Head.Under(new((face.EyeAt.X + x) * side, face.BrowHeight + y)) + new Vector3(0, 0, 0.04f);
    }

    // Drawn about the middle of the eye, with x toward the ear.
    private (Dye, Drawing)[] Eye(Eyes eyes, int side)
    {
        var radii = face.EyeRadii;
        // A lower bound for the drawn expressions, so that they stay legible on a boxer with small
        // eyes; Open and Glare keep the true radii.
        var size = Vector2.Max(radii, new(0.19f));
        // The second argument of Eyeball is the lid's height in eye radii. Lids of 0 give 1, the
        // top of the eye, 0.22 gives 0.56, and 1 gives -1, the bottom. Wide passes 2, which is
        // above the whole outline and cuts nothing.
        return eyes switch
        {
            Eyes.Open => Eyeball(radii, 1 - (2 * face.Lids), 0.25f, face.Pupils),
            Eyes.Glare => Eyeball(radii * 1.05f, 0.3f, 0.55f, face.Pupils * 0.85f),
            Eyes.Wide => Eyeball(size * new Vector2(1.15f, 1.35f), 2, 0, face.Pupils * 0.7f),
            Eyes.Shut => [(Dye.Ink, Stroke(new(1, 0.6f), new(-0.9f, -0.1f)) + Stroke(new(1, -0.55f), new(-0.9f, -0.1f)))],
            Eyes.Merry => [(Dye.Ink, Drawing.Arc(Pen * 1.8f, new(-size.X, -0.06f), new(0, size.Y * 1.3f), new(size.X, -0.06f)))],
            Eyes.Out => [(Dye.Ink, Stroke(new(0.85f, 0.85f), new(-0.85f, -0.85f)) + Stroke(new(0.85f, -0.85f), new(-0.85f, 0.85f)))],
            _ => Rolling(size * (side < 0 ? 1.25f : 1.05f), side),
        };

        Drawing Stroke(Vector2 from, Vector2 to) => Drawing.Line(Pen * 1.8f, from * size, to * size);
    }

    private (Dye, Drawing)[] Eyeball(Vector2 radii, float lid, float slant, float pupil)
    {
        // The ink is cut 0.075 higher than the white, which leaves a heavy line along the lid.
        var border = Drawing.Fill(UnderLid(Drawing.Ellipse(default, radii + new Vector2(Pen * 0.85f)), Pen * 1.5f));
        if (face.Lashes)
        {
            border += Drawing.Fill(new(radii.X * 0.5f, radii.Y * 0.75f), new(radii.X + 0.2f, radii.Y * 0.95f), new(radii.X, -0.02f));
        }

        // Both pupils sit a little toward the nose, and slightly low unless the eye is wide open.
        var gaze = new Vector2(-0.16f * radii.X, lid < 2 ? -0.05f * radii.Y : 0);
        return
        [
            (Dye.Ink, border), (Dye.Eye, Drawing.Fill(UnderLid(Drawing.Ellipse(default, radii), 0))),
            (Dye.Pupil, Drawing.Fill(UnderLid(Drawing.Ellipse(gaze, new(pupil, pupil * 1.25f), 8), 0))),
        ];

        // Points above the lid are pulled down onto it, not removed. A positive slant lowers the
        // lid toward the nose, which gives the glare its frown.
        Vector2[] UnderLid(Vector2[] outline, float margin) =>
            [.. outline.Select(point => point with { Y = Math.Min(point.Y, (lid * radii.Y) + (slant * point.X) + margin) })];
    }

    private static (Dye, Drawing)[] Rolling(Vector2 radii, int side)
    {
        // The radius grows from 0.08 to 0.86 of the eye, so the spiral stays inside it. The side
        // reverses its turn here and Paint's mirroring reverses it again, so both spirals wind the
        // same way.
        var spiral = Enumerable.Range(0, 14).Select(step => Drawing.Heading(step * 0.72f * side) * radii * (0.08f + (step * 0.06f)));
        return
        [
            (Dye.Ink, Drawing.Oval(default, radii + new Vector2(Pen * 0.85f))), (Dye.Eye, Drawing.Oval(default, radii)),
            (Dye.Pupil, Drawing.Line(Pen * 1.15f, [.. spiral])),
        ];
    }

    private (Dye, Drawing)[] MouthLayers(Mouth mouth)
    {
        float width = face.MouthWidth;
        switch (mouth)
        {
            case Mouth.Rest:
                float corner = face.Smile * 0.1f;
                var line = Drawing.Arc(Pen * 1.5f, new(-width * 0.85f, corner), new(0, -corner * 1.4f), new(width * 0.85f, corner));
                var lip = Drawing.Arc(Pen * 1.4f, new(-width * 0.4f, -0.13f), new(0, -0.17f - (corner / 2)), new(width * 0.4f, -0.13f));
                return [(Dye.Crease, lip), (Dye.Ink, line), .. Fangs(0)];
            case Mouth.Grin:
                // The lips meet at the corners, both at 0.14, and are 0.26 apart in the middle.
                var grin = new Opening(width * 1.15f, x => 0.02f + (0.12f * x * x), x => 0.14f - (0.38f * Round(x)));
                return [Lips(grin), (Dye.White, grin.Fill()), (Dye.Crease, Teeth(grin))];
            case Mouth.Grit:
                // The eighth power matters only near the corners, where it brings the lower lip
                // back to -0.11. The mouth ends square there, 0.16 high.
                var grit = new Opening(width * 1.1f, x => 0.12f - (0.07f * x * x), x => -0.11f - (0.07f * x * x * (1 - MathF.Pow(x, 8))));
                return [Lips(grit), (Dye.White, grit.Fill()), (Dye.Crease, Teeth(grit))];
            case Mouth.Shout:
                // Squaring x before Round keeps the mouth wide open until close to its corners.
                // The strip of teeth fits just beneath the upper lip: at its ends it reaches 0.11,
                // where the lip is at 0.1106.
                var shout = new Opening(width, x => -0.02f + (0.17f * Round(x * x)), x => -0.06f - (0.3f * Round(x * x)));
                return
                [
                    Lips(shout), (Dye.Throat, shout.Fill()), (Dye.Tongue, Drawing.Oval(new(0, -0.26f), new(width * 0.55f, 0.09f))),
                    (Dye.White, (shout with { Width = width * 0.8f, Bottom = _ => 0.04f, Top = x => 0.15f - (0.04f * x * x) }).Fill()),
                    .. Fangs(0.05f),
                ];
            case Mouth.Ooh:
                var ooh = new Opening(0.14f, x => -0.07f + (0.17f * Round(x)), x => -0.07f - (0.17f * Round(x)));
                return [Lips(ooh), (Dye.Throat, ooh.Fill())];
            default:
                // Both lips follow the same wave, so the gap depends on Round alone: 0.19 in the
                // middle and 0.04 at the corners.
                var slack = new Opening(width * 0.9f, x => 0.04f + (0.05f * MathF.Sin(x * 4)),
                    x => (0.05f * MathF.Sin(x * 4)) - (0.15f * Round(x)));
                return
                [
                    Lips(slack), (Dye.Throat, slack.Fill() + Drawing.Oval(new(0.1f, -0.2f), new(0.17f, 0.21f))),
                    (Dye.Tongue, Drawing.Oval(new(0.1f, -0.2f), new(0.13f, 0.17f))),
                ];
        }

        // The height of a unit half circle. The Max gives 0 instead of NaN beyond the corners.
        static float Round(float x) => MathF.Sqrt(Math.Max(1 - (x * x), 0));
    }

    /// <summary>
    /// Larger than the opening by a pen's width on each side, so it must be the lowest layer for
    /// only its rim to show.
    /// </summary>
    private static (Dye, Drawing) Lips(Opening opening) =>
        (Dye.Ink, new Opening(opening.Width + Pen, x => opening.Top(x) + Pen, x => opening.Bottom(x) - Pen).Fill());

    private static Drawing Teeth(Opening opening) => new[] { -0.5f, 0, 0.5f }
        .Select(x => Drawing.Line(Pen * 0.7f, new(x * opening.Width, opening.Top(x)), new(x * opening.Width, opening.Bottom(x))))
        .Aggregate((a, b) => a + b);

    private (Dye, Drawing)[] Fangs(float gum) =>
        face.Fangs ? [(Dye.White, Drawing.Fill(new(0.12f, gum), new(0.28f, gum), new(0.2f, gum - 0.22f)).AndMirrored())] : [];

    /// <summary>An open mouth: the heights of its lips from corner (-1) to corner (1).</summary>
    private sealed record Opening(float Width, Func<float, float> Top, Func<float, float> Bottom)
    {
        /// <summary>
        /// Closer together near the corners, where Round falls steeply: it is still 0.47 at 0.88
        /// and 0 at 1.
        /// </summary>
        private static readonly float[] s_across = [-1, -0.88f, -0.62f, -0.3f, 0, 0.3f, 0.62f, 0.88f, 1];

        public Drawing Fill() => Drawing.Between(Along(Top), Along(Bottom));

        /// <summary>
        /// The lip function gets the share, not the scaled x, so a new width stretches a mouth
        /// without changing its heights.
        /// </summary>
        private Vector2[] Along(Func<float, float> lip) => [.. s_across.Select(x => new Vector2(x * Width, lip(x)))];
    }
}
