/*
 * Checks the exported model and clip files by reading them back through a strict glTF parser. One
 * test looks at the model's mesh names, triangle count and winding; the other samples a clip at
 * the time of each timeline frame and compares the result with the pose solver's answer.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Ravok.Content.Tests;

public sealed class BoxerFileTests
{
    [Fact]
    public void A_model_is_valid_glTF_that_faces_outward_and_has_gear_for_each_later_variant()
    {
        var file = ModelRoot.ParseGLB(ModelFile.Of(new MarshalMoxie().Sculpt()), ValidationMode.Strict);
        var body = file.LogicalMeshes.Single(mesh => mesh.Name == "CC_Base_Body").Primitives[0];
        var (points, normals) = (body.GetVertexAccessor("POSITION").AsVector3Array(), body.GetVertexAccessor("NORMAL").AsVector3Array());
        var triangles = body.GetTriangleIndices().ToList();
        // The cross product of two edges gives the side that the winding faces; a positive dot
        // product with the first corner's normal means that it faces outward.
        int outward = triangles.Count(t =>
            Vector3.Dot(Vector3.Cross(points[t.B] - points[t.A], points[t.C] - points[t.A]), normals[t.A]) > 0);

        Assert.InRange(triangles.Count, 3000, 9000);
        Assert.True(outward > triangles.Count * 0.95, $"Only {outward} of {triangles.Count} triangles face outward.");
        Assert.Equal(["CC_Base_Body", "Face", "Gear_2_5", "Gear_3_5", "Gear_4_5", "Gear_5_5"],
            file.LogicalMeshes.Select(mesh => mesh.Name));
    }

    [Fact]
    public void A_clip_shows_each_frames_pose_and_face_even_at_a_time_that_was_rounded_down()
    {
        var (skeleton, manner) = (new Volta().Rig(), Manners.Of("enemy_002"));
        var move = Move.Named("Test").Anticipation(Poses.Uppercut.WindUp, 11).Hit(Poses.Uppercut.Strike, 2).Then(Poses.FallHard, 30);
        var file = ModelRoot.ParseGLB(ClipFile.Of(skeleton, manner, [move]), ValidationMode.Strict);
        var clip = Assert.Single(file.LogicalAnimations);

        // The beats of 11, 2 and 30 frames make 43, played at 30 frames a second.
        Assert.Equal(43 / 30f, clip.Duration, tolerance: 0.001f);
        foreach (var frame in Timeline.Of(move, manner))
        {
            // Samples a millisecond early to imitate rounding down, but not before the clip's
            // start.
            float seconds = Math.Max(((float)frame.ClipPosition * clip.Duration) - 0.001f, 0);
            var glove = file.LogicalNodes[(int)Bone.R_Glove].GetWorldMatrix(clip, seconds).Translation;
            // The face is switched by scaling the mouth bones, so a mouth counts as shown above
            // half size.
            var shownMouths = Enum.GetValues<Mouth>()
                .Where(mouth => file.LogicalNodes[(int)Bones.Of(mouth)].GetLocalTransform(clip, seconds).Scale.X > 0.5f);

            // Flip brings the file's coordinates into the solver's space before the two are
            // compared.
            Assert.InRange(Vector3.Distance(GlbWriter.Flip(glove), PoseSolver.Solve(skeleton, frame.Pose).PositionOf(Bone.R_Glove)), 0,
                0.01f);
            Assert.Equal([frame.Pose.Face.Mouth], shownMouths);
        }
    }
}
