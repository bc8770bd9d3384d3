/*
 * Checks how moves become visible poses: which frame a sampler picks, how it maps raw time to clip
 * time, how a punch turns to its target, and whether the rig's bones agree with the rules in a
 * running fight. The sampler tests need no game and take their input from MoveOf. For the enemy's
 * blows, PoseAtHit poses a second rig straight from the animation, as the reference for the one in
 * the game.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PosingTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(84, 2)]
    [InlineData(5000, 2)]
    public void A_pose_shows_half_a_frame_before_its_time(int timeMS, int expectedFrame)
    {
        // Spans of 2, 1 and 3 frames, at about 33 ms each, start near 0, 67 and 100 ms. Half a
        // frame early, the second pose takes over just past 50 ms and the third near 83; a time
        // past the end keeps the last.
        var move = MoveOf((Frames: 2, ClipMS: 0), (1, 120), (3, 150));

        var frame = new CharacterMoveVariationSampler(move).GetFrameFromSeconds((timeMS + 0.5f) / 1000);

        Assert.Same(move.GetFrames()[expectedFrame], frame);
    }

    /// <summary>
    /// Clip time is interpolated between poses: raw 33 lies half way to the second pose at 67, so
    /// it gives half of 120. After the last pose, at raw 100 and clip 150, it runs on to 200, the
    /// length of all six frames, so raw 150 gives 175. Times outside are held to 0 and 200.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(33, 60)]
    [InlineData(66, 120)]
    [InlineData(150, 175)]
    [InlineData(900, 200)]
    public void The_hips_time_passes_through_every_pose_and_stays_inside_the_clip(int rawMS, int expectedClipMS) =>
        Assert.Equal(expectedClipMS, new CharacterMoveVariationSampler(MoveOf((2, 0), (1, 120), (3, 150))).GetTransformedTimeMS(rawMS), 1f);

    [Theory]
    [InlineData(0.1f, 0.2f, 0.35f, 0.2f)]
    [InlineData(5, 0, 0.5f, 0)]
    public void A_punch_turns_to_its_target_without_stretching_even_when_that_is_out_of_reach(
        float targetX, float offset, float expectedX, float expectedY)
    {
        using var host = new SimulatedHost();
        var shoulder = new SceneObject("Shoulder").Transform;
        var hand = shoulder.SceneObject.AddChild("Hand").Transform;
        var target = new SceneObject("Target").Transform;
        (hand.LocalPosition, target.Position) = (new Vector3(0, 0, 0.5f), new Vector3(targetX, 3, 2));

        // In the first case the offset is (0.25, 0.2), so X becomes 0.1 + 0.25 = 0.35 and Y is
        // 0.2: the target's own height of 3 plays no part. In the second, X 5 is beyond the arm's
        // 0.5 and is held to it.
        PlayerPoserView.TransformPunch(shoulder, hand, target, new Vector2(offset + (offset / 4), offset));

        Assert.Equal(expectedX, hand.Position.X, 0.001f);
        Assert.Equal(expectedY, hand.Position.Y, 0.001f);
        Assert.Equal(0.5f, hand.Position.Length(), 0.001f);
        // Depth gives way to keep the length, to about 0.3 in the first case and 0 in the second,
        // where rounding may fall just below zero.
        Assert.True(hand.Position.Z > -0.001f);
    }

    // The later variants retime their moves the most, so a pose that is looked up by the wrong time shows there.
    [Theory]
    [InlineData(RavokEnemies.enemy_001, 1)]
    [InlineData(RavokEnemies.enemy_003, 5)]
    [InlineData(RavokEnemies.enemy_010, 4)]
    public void When_the_rules_land_a_blow_the_enemy_shows_that_move_s_striking_pose(RavokEnemies enemy, int variant)
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(enemy, variant)).StartFight();
        var reference =
            BoxerTemplate.RigOf(BoxerTemplate.Build(null, BoxerFiles.From(NirkAssetBundle.Open($"Characters/{enemy}").Bundle, $"{enemy}")));
        var bot = new SceneBot(game, BotKind.Idle);
        CharacterMoveDAO? landed = null;
        // The move is read inside the event, while it is still the active one.
        game.Model.EventHub.Listen(RavokEvents.PlayerGotHit, () => landed = game.Model.Enemy.GetActiveMoveVariation().MoveVariation.Move);
        game.Model.Player.Life.DisableDamage(NirkInstructionIssuer.Script);

        for (int blow = 0; blow < 8; blow++, landed = null)
        {
            // The loop's step sets landed back to null, so each round waits for a new blow.
            bot.FightUntil(() => landed is not null);

            PoseAtHit(reference.Require<Animation>(), landed!);
            var shown = game.View.EnemyView.EnemyPoserView;
            Assert.Equal(CharacterMoveFrameType.Hit, shown.CurrentFrame!.FrameType);
            foreach (var bone in (Func<Transform, Transform>[])[NirkCC3Util.GetLeftUpperArm, NirkCC3Util.GetRightUpperArm])
            {
                // A quaternion and its negative are the same rotation, hence the absolute value. A
                // likeness of 0.999 allows a turn of about 5 degrees.
                float likeness =
                    Math.Abs(Quaternion.Dot(bone(reference.Transform).LocalRotation, bone(shown.AnimatedTransform).LocalRotation));
                Assert.True(likeness > 0.999f, $"{landed!.Name} is off its striking pose: {likeness}");
            }
        }
    }

    [Fact]
    public void A_soft_blow_goes_to_the_target_that_a_special_has_set_until_that_is_cleared()
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice()).StartFight();
        var poser = game.View.PlayerView.PoserView;
        var slot = new SceneObject("Slot").Transform;
        slot.Position = new Vector3(0.25f, 2, 0);

        poser.OverrideSoftHitTargets(slot, null, null, null);
        float redirected = HandXOfJab();
        poser.OverrideSoftHitTargets(null, null, null, null);
        float usual = HandXOfJab();

        Assert.True(redirected > usual + 0.1f, $"The redirected jab went to {redirected}, and the usual one to {usual}.");

        float HandXOfJab()
        {
            // The second jab must not start while the first is still playing, or the hand would be
            // read from the wrong punch.
            game.Host.RunUntil(() => game.Model.Player.StateMachine.CurrentState is PlayerIdleState);
            game.Host.Run(0.5f);
            FightPlayer.With(Device.Keyboard, game).Jab(Hand.Left);
            game.Host.RunUntil(() => poser.CurrentFrame!.FrameType == CharacterMoveFrameType.Hit);
            return NirkCC3Util.GetLeftHand(poser.AnimatedTransform).Position.X;
        }
    }

    private static void PoseAtHit(Animation animation, CharacterMoveDAO move)
    {
        // Only the move's own state stays enabled, so no other animation blends into the sample.
        foreach (var state in animation.States)
        {
            (state.Enabled, state.Weight) = (state.Name == move.Name, 1);
        }

        // The hit's clip time is set against the span of the default variation, even when the blow
        // that landed came from a retimed one.
        var written = move.GetDefaultVariation();
        var hit = written.GetFrames().First(frame => frame.FrameType == CharacterMoveFrameType.Hit);
        animation[move.Name].NormalizedTime =
            (float)hit.PoseTransformedTimeMS / RavokConstants.FramesToMilliseconds(written.GetFullSpanFS());
        animation.Sample();
    }

    private static CharacterMoveVariationDAO MoveOf(params (int Frames, int ClipMS)[] frames)
    {
        var variation =
            new CharacterDAO(false, FightFiles.Shipped.Json("Characters/maincharacter.json")).GetMove("PlayerIdle")!.GetDefaultVariation();
        var list = variation.GetFramesList();
        // Trims a real move to the frames asked for, so it must have at least that many: a
        // negative count makes RemoveRange throw. The list is edited in place, and the variation
        // returned shows the changes.
        list.RemoveRange(frames.Length, list.Count - frames.Length);
        foreach (var (frame, (length, clipMS)) in list.Zip(frames))
        {
            frame.DurationFS = length;
            frame.UpdatePoseTransformedTimeMS(clipMS);
        }

        return variation;
    }
}
