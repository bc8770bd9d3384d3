namespace Ravok.Content.Tests;

public sealed class PosingTests
{
    public static TheoryData<string> Everyone => [.. Boxer.Roster.Select(boxer => boxer.Id)];

    public static TheoryData<string> Enemies => [.. Boxer.Roster.Skip(1).Select(boxer => boxer.Id)];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void In_every_frame_the_feet_stay_on_top_of_the_canvas_and_the_gloves_out_of_the_head(string id)
    {
        var skeleton = Boxer.Roster.Single(boxer => boxer.Id == id).Rig();
        var build = skeleton.Build;
        var frames = FightRoster.MovesOf(id).SelectMany(move => Timeline.Of(move, Manners.Of(id)).Select(frame => (move.Name, frame.Pose)));
        Assert.All(frames.DistinctBy(frame => frame.Pose), frame =>
        {
            var posture = PoseSolver.Solve(skeleton, frame.Pose);
            float lowerSole = Bones.Sides.Min(side => posture.PositionOf(Bone.L_Foot.On(side)).Y) - skeleton[Bone.L_Foot].Y;
            bool stands = frame.Pose is { Travel.Y: 0, Tumble.Bow: 0 }
                && Math.Min(frame.Pose.LeftFoot.At.Y, frame.Pose.RightFoot.At.Y) == 0;
            float clearance = Bones.Sides.Min(side =>
                Vector3.Distance(posture.PositionOf(Bone.L_Glove.On(side)), posture.PositionOf(Bone.FacialBone)));

            Assert.True(lowerSole > -0.05f, $"{frame.Name} sinks {-lowerSole} m.");
            Assert.True(!stands || lowerSole < 1.3f * build.Boots, $"{frame.Name} floats {lowerSole} m.");
            Assert.True(clearance > build.Head + (build.Gloves / 3),
                $"{frame.Name} has a glove {clearance} m from the middle of the head.");
        });
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void A_wind_up_shows_the_side_and_the_height_of_its_blow(string id)
    {
        var skeleton = Boxer.Roster.Single(boxer => boxer.Id == id).Rig();
        (Blow Blow, bool High)[] blows =
        [
            (Poses.StraightUp, true), (Poses.HookUp, true), (Poses.RoundHook, true), (Poses.Uppercut, true),
            (Poses.StraightDown, false), (Poses.HookDown, false),
        ];
        foreach (var (blow, high) in blows.Concat(blows.Select(soft => (soft.Blow.Hard, soft.High))))
        {
            foreach (int side in Bones.Sides)
            {
                var windUp = PoseSolver.Solve(skeleton, (side > 0 ? blow : blow.Mirrored()).WindUp.MainPose(Manners.Of(id)));
                var (glove, shoulder) = (windUp.PositionOf(Bone.L_Glove.On(side)), windUp.PositionOf(Bone.L_Upperarm.On(side)));

                Assert.True((glove.X - shoulder.X) * side > 0.15f, $"The glove at {glove} is not clear of the shoulder at {shoulder}.");
                Assert.True(high ? glove.Y > shoulder.Y : glove.Y < shoulder.Y - 0.3f, $"The glove at {glove} is at the wrong height.");
            }
        }
    }

    /// <summary>
    /// A soft low hook's other glove held low as well, out beside the body like the striking one, left its side to a guess: it stays
    /// up at the guard, as high as its shoulder and nearer the middle than the striking glove.
    /// </summary>
    [Theory]
    [MemberData(nameof(Enemies))]
    public void A_low_hook_keeps_the_other_glove_in_at_the_guard(string id)
    {
        var skeleton = Boxer.Roster.Single(boxer => boxer.Id == id).Rig();
        foreach (var blow in new[] { Poses.HookDown, Poses.HookDown.Hard })
        {
            foreach (int side in Bones.Sides)
            {
                var windUp = PoseSolver.Solve(skeleton, (side > 0 ? blow : blow.Mirrored()).WindUp.MainPose(Manners.Of(id)));
                var (striking, other) = (windUp.PositionOf(Bone.L_Glove.On(side)), windUp.PositionOf(Bone.L_Glove.On(-side)));
                var shoulder = windUp.PositionOf(Bone.L_Upperarm.On(-side));

                Assert.True(other.Y > shoulder.Y, $"The other glove at {other} hangs below its shoulder at {shoulder}.");
                Assert.True(Math.Abs(other.X) < Math.Abs(striking.X) - 0.3f, $"The other glove at {other} is out as wide as {striking}.");
            }
        }
    }

    /// <summary>
    /// An upright picture is drawn back until the enemy's widest wind-up fits, so a short enemy who swung as wide as a tall one stood
    /// small in it: Professor Ploy's hard low hooks threw the glove out six tenths of his height, and Rex Marquee's soft ones, let
    /// keep their whole swing, held him under half a phone's height.
    /// </summary>
    [Theory]
    [MemberData(nameof(Enemies))]
    public void A_wind_up_throws_the_glove_out_no_farther_than_the_enemy_is_tall_allows(string id)
    {
        var skeleton = Boxer.Roster.Single(boxer => boxer.Id == id).Rig();
        var build = skeleton.Build;
        Blow[] soft = [Poses.StraightUp, Poses.HookUp, Poses.RoundHook, Poses.Uppercut, Poses.StraightDown, Poses.HookDown];
        var blows = soft.Concat(soft.Select(blow => blow.Hard)).Append(Signatures.Of(id));
        foreach (var blow in blows.Concat(blows.Select(blow => blow.Mirrored())))
        {
            var pose = blow.WindUp.MainPose(Manners.Of(id));
            var windUp = PoseSolver.Solve(skeleton, pose);
            foreach (int side in Bones.Sides)
            {
                float glove = build.Gloves * (side < 0 ? pose.LeftArm : pose.RightArm).Swell;
                var at = windUp.PositionOf(Bone.L_Glove.On(side));
                float outerSide = Math.Abs(at.X) + glove;
                Assert.True(outerSide < 0.55f * build.Height, $"A wind-up's glove reaches {outerSide} m out from the middle.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_uppercut_winds_up_crouched_with_the_glove_above_the_shoulder_unlike_a_body_blow(string id)
    {
        var skeleton = Boxer.Roster.Single(boxer => boxer.Id == id).Rig();
        var manner = Manners.Of(id);
        var uppercut = WoundUp(Poses.Uppercut.Hard);
        var (glove, shoulder) = (uppercut.PositionOf(Bone.R_Glove), uppercut.PositionOf(Bone.R_Upperarm));
        float hips = uppercut.PositionOf(Bone.Pelvis).Y;

        // A glove held low passed for a body blow: the crouch alone tells an uppercut from the other high blows.
        Assert.True(glove.Y > shoulder.Y, $"The uppercut's glove at {glove} is below the shoulder at {shoulder}.");
        Assert.All(new[] { Poses.StraightDown, Poses.HookDown, Poses.StraightDown.Hard, Poses.HookDown.Hard }.Select(WoundUp), low =>
        {
            Assert.True(low.PositionOf(Bone.R_Glove).Y < glove.Y - 0.3f, "A body blow winds up as high as an uppercut.");
            Assert.True(low.PositionOf(Bone.Pelvis).Y > hips + 0.1f, "A body blow crouches as low as an uppercut.");
        });

        Posture WoundUp(Blow blow) => PoseSolver.Solve(skeleton, blow.WindUp.MainPose(manner));
    }

    /// <summary>
    /// A flare behind the striking glove alone was read, in a tall picture, as the mark of that glove, and so of a blow to block; two
    /// flares held up at the picture's edges were missed: every hard wind-up, with one glove or both, also bursts behind the shoulders.
    /// </summary>
    [Fact]
    public void A_hard_wind_up_flares_behind_each_striking_glove_and_bursts_behind_the_shoulders()
    {
        var skeleton = new MarshalMoxie().Rig();
        var build = skeleton.Build;

        Assert.All(new[] { Poses.HookUp.WindUp, Poses.HookUp.Hard.Opening }, motion => Assert.Equal([0, 0, 0], Sizes(Solve(motion))));
        foreach (var (motion, flares) in new (Motion, float[])[]
        {
            (Poses.HookUp.Hard.WindUp, [0, 1]),
            (Poses.HookUp.Hard.Mirrored().WindUp, [1, 0]),
            (Poses.HookDown.Hard.WindUp, [0, 1]),
            (Poses.Overhead.Hard.WindUp, [1, 1]),
        })
        {
            var posture = Solve(motion);
            var (at, middle) = (posture.PositionOf(Bone.ShoulderFlare), posture.PositionOf(Bone.NeckTwist01));
            float shoulders = (posture.PositionOf(Bone.L_Upperarm).Y + posture.PositionOf(Bone.R_Upperarm).Y) / 2;

            Assert.Equal(flares, Sizes(posture)[..2]);
            Assert.All(Bones.Sides.Where(side => flares[side < 0 ? 0 : 1] > 0), side => Assert.Equal(
                Vector3.Zero, posture.Placements[(int)Bone.L_Flare.On(side)].Position));
            Assert.True(Math.Abs(at.X - middle.X) < 0.1f && Math.Abs(at.Y - shoulders) < 0.2f, $"The burst is at {at}, the shoulders at {shoulders}, the middle at {middle}.");
            Assert.True(posture.Placements[(int)Bone.ShoulderFlare].Scale.X * Body.FlareRadius * build.Gloves > build.Shoulders, "The burst is no wider than the shoulders.");
        }

        Assert.All(Boxer.Roster.Skip(1), enemy =>
        {
            float[] sizes = Sizes(Solve(Signatures.Of(enemy.Id).WindUp));
            Assert.Contains(1, sizes[..2]);
            Assert.True(sizes[2] > 1, $"{enemy.Id}'s special does not burst behind the shoulders.");
        });

        Posture Solve(Motion motion) => PoseSolver.Solve(skeleton, motion.MainPose(Manners.Of("enemy_001")));

        // Left, right and the burst, with a hidden flare as none.
        static float[] Sizes(Posture posture) => [.. new[] { Bone.L_Flare, Bone.R_Flare, Bone.ShoulderFlare }
            .Select(flare => MathF.Round(posture.Placements[(int)flare].Scale.X, 2))];
    }

    [Fact]
    public void The_players_gloves_reach_the_heights_that_the_hand_offsets_count_on()
    {
        var skeleton = new Rook().Rig();

        Assert.Equal(PlayerPoses.JabHeight, GloveHeight(PlayerPoses.Jab), tolerance: 0.03f);
        Assert.Equal(PlayerPoses.BodyBlowHeight, GloveHeight(PlayerPoses.BodyBlow), tolerance: 0.03f);

        float GloveHeight(Blow blow) =>
            PoseSolver.Solve(skeleton, blow.Strike.MainPose(Manners.Of(Boxer.PlayerId))).PositionOf(Bone.L_Glove).Y;
    }
}
