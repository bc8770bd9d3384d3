/*
 * Builds the player's clips and their rules from a few private shapes, which turn poses and frame
 * counts into a FightMove. All joins the four groups and builds them anew on each call. A name
 * with an asterisk must go through BothSides, which puts Left on the move as written and Right on
 * its mirror image. Wherever phases are given, their lengths add up to the length of that timing,
 * so a changed beat needs changed phases.
 */
using static Ravok.Content.PlayerPoses;

namespace Ravok.Content;

/// <summary>Everything that the player's boxer does, whatever the powerup.</summary>
public static class PlayerMoves
{
    /// <summary>
    /// A variation lists one length for each beat of its move, in order. Under this name the
    /// two-beat moves give 0 for the first beat and start at once in the new pose, while the
    /// one-beat BlockHighHit shrinks from 5 frames to 4.
    /// </summary>
    private const string Lightning = "Lightning";
    /// <summary>
    /// Only the ways into an evasion have this timing. It keeps the Guard beat and lasts 4 frames,
    /// one more than the normal 3.
    /// </summary>
    private const string LightningFromIdle = "LightningIdle";

    public static IEnumerable<FightMove> All() => [.. Standing(), .. Defences(), .. Punches(), .. Reactions()];

    private static FightMove[] Standing() =>
    [
        Plain("PlayerIdle", Idle, 20),
        Plain("PlayerIdleUp", IdleUp, 20),
        Plain("PlayerIdleExhausted", IdleExhausted, 20),
        Plain("PlayerIdleUpExhausted", IdleUpExhausted, 20),
        Plain("CelebrateEasy", CelebrateEasy, 75).Sounding((0, MoveSounds.Cheer)),
        Plain("CelebrateHard", CelebrateHard, 90).Sounding((0, MoveSounds.Cheer)),
        new FightMove(Move.Named("StandUp").Then(Rise, 30).Then(Guard, 10)).With(MoveEvent.Phases(30, 10)),
    ];

    /// <summary>
    /// IdleToBlockHigh goes through Evasion and so gets the lightning timings, which the IntoBlock
    /// moves lack. Only the dodges are mirrored: without an asterisk, both copies would bear the
    /// same name.
    /// </summary>
    private static FightMove[] Defences() =>
    [
        .. Evasion("Dodge*In", "Dodge*Limit", "Dodge*Out", Dodge).SelectMany(move => move.BothSides()),
        .. Evasion("DuckIn", "DuckLimit", "DuckOut", Duck),
        .. Evasion("IdleToBlockHigh", "BlockHigh", "BlockHighToIdle", BlockHigh),
        IntoBlock("IdleUpToBlockHigh", GuardUp, BlockHigh),
        Defence("BlockHighHit", BlockHighHit, 5).With(new MoveVariation(Lightning, [4])),
        OutOfBlock("BlockHighToIdleUp", BlockHigh, GuardUp),
        IntoBlock("IdleToBlockLow", Guard, BlockLow),
        Defence("BlockLow", BlockLow, 3),
        Defence("BlockLowHit", BlockLowHit, 5),
        OutOfBlock("BlockLowToIdle", BlockLow, Guard),
        IntoBlock("IdleToBerzerkBlock", Guard, BerzerkBlock),
        Defence("BerzerkBlock", BerzerkBlock, 3),
        Defence("BerzerkBlockHit", BerzerkBlockHit, 5),
        OutOfBlock("BerzerkBlockToIdle", BerzerkBlock, Guard),
    ];

    /// <summary>
    /// PowerupShotgunBirdRightStart is a single clip with no twin, so its blow is mirrored here to
    /// match the right-hand birdshot.
    /// </summary>
    private static FightMove[] Punches() =>
    [
        .. Punch("*Jab", Jab, Guard).BothSides(),
        .. Punch("Upper*Jab", Jab, GuardUp).BothSides(),
        .. Punch("*BodyBlow", BodyBlow, Guard).BothSides(),
        .. Birdshot("PowerupShotgunBird*", BodyBlow).BothSides(),
        Birdshot("PowerupShotgunBirdRightStart", BodyBlow.Mirrored()),
        PowerPunch("PowerupSuperFast", PowerLow, windUpFrames: 6),
        PowerPunch("PowerupSuperMid", PowerHook, windUpFrames: 8),
        PowerPunch("PowerupSuperHard", PowerUppercut, windUpFrames: 10),
        PowerPunch("PowerupShotgunBuckshot", PowerHook, windUpFrames: 7),
        PowerPunch("PowerupShotgunSlugshot", PowerLow, windUpFrames: 10),
    ];

    private static FightMove[] Reactions() =>
    [
        .. GetHit("GetHitSoftUp*", HurtHigh).BothSides(),
        .. GetHit("GetHitHardUp*", HurtHighHard).BothSides(),
        .. GetHit("GetHitSoftLower*", HurtLow).BothSides(),
        .. GetHit("GetHitHardLower*", HurtLowHard).BothSides(),
        .. GetHit("GetHitSoftLower*Duck", HurtDucking).BothSides(),
        .. GetHit("GetHitHardLower*Duck", HurtDucking).BothSides(),
        .. GetHit("GetHitHardUp*Dodge", HurtDodging).BothSides(),
        GetHit("GetHitSoftUpCenter", HurtHighCentre),
        GetHit("GetHitHardUpCenter", HurtHighCentreHard),
        GetHit("GetHitSoftLowerCenter", HurtLowCentre),
        GetHit("GetHitHardLowerCenter", HurtLowCentreHard),
        .. KnockDown("KnockDownSoft*", FallSoft, thudFrame: 28).BothSides(),
        .. KnockDown("KnockDownHard*", FallHard, thudFrame: 22).BothSides(),
    ];

    private static FightMove Plain(string name, Motion motion, int frames) => new(Move.Named(name).Then(motion, frames));

    private static FightMove Defence(string name, Motion motion, int frames) =>
        Plain(name, motion, frames) with { Category = MoveCategory.BlockAndDodge };

    /// <summary>
    /// The old pose gets one frame and the new one the rest, so the new pose shows only if frames
    /// is at least 2.
    /// </summary>
    private static FightMove Transition(string name, Motion from, Motion to, int frames) =>
        new(Move.Named(name).Then(from, 1).Then(to, frames - 1), MoveCategory.BlockAndDodge);

    /// <summary>
    /// Safe two frames after the key goes down. The way out stays safe for as long as a hard blow is live, so a counter thrown on
    /// seeing the glove go by is never punished.
    /// </summary>
    private static FightMove[] Evasion(string into, string hold, string outOf, Motion pose) =>
    [
        Transition(into, Guard, pose, 3).With(MoveEvent.Phases(2, 1)).With(
            new MoveVariation(LightningFromIdle, [1, 3]).With(MoveEvent.Phases(2, 2)),
            new MoveVariation(Lightning, [0, 2]).With(MoveEvent.Phases(1, 1))),
        Defence(hold, pose, 3),
        Transition(outOf, pose, Guard, 4).With(MoveEvent.Phases(3, 1)).With(new MoveVariation(Lightning, [0, 2]).With(MoveEvent.Phases(2))),
    ];

    // The game raises a block two frames before the blow, so it must be up within one.
    private static FightMove IntoBlock(string name, Motion stance, Motion block) =>
        Transition(name, stance, block, 2).With(MoveEvent.Phases(1, 1));

    private static FightMove OutOfBlock(string name, Motion block, Motion stance) =>
        Transition(name, block, stance, 3).With(MoveEvent.Phases(1, 2));

    /// <summary>Judged one frame before the glove arrives, as the enemy's reactions expect. One that lands skips its opening.</summary>
    private static FightMove Punch(string name, Blow blow, Motion stance) =>
        new FightMove(Move.Named(name).Then(blow.WindUp, 3).Hit(blow.Strike, 2).Then(blow.Opening, 3).Then(stance, 3), MoveCategory.Attack)
            .With(MoveEvent.Phases(2, 2, 7), new MoveEvent("Overshot", new FrameSpan(5, 8)));

    /// <summary>
    /// Keeps the 11 frames of Punch (3 + 2 + 3 + 3), whose opening covers frames 5 to 7. The added
    /// event is open for frame 6 alone, as the end of a span is exclusive.
    /// </summary>
    private static FightMove Birdshot(string name, Blow blow) =>
        Punch(name, blow, Guard).With(new MoveEvent("BackToIdle", new FrameSpan(6, 7)));

    /// <summary>The game freezes on the wind-up, and plays the vulnerability frame of a punch that lands in slow motion.</summary>
    private static FightMove PowerPunch(string name, Blow blow, int windUpFrames)
    {
        // With a wind-up of 6 the beats come to 6 + 2 + 3 + 5 + 5 = 21 frames, and the strike
        // starts at frame 6.
        var move = Move.Named(name).Anticipation(blow.WindUp, windUpFrames).Hit(blow.Strike, 2).Vulnerability(blow.Strike, 3)
            .Then(blow.Opening, 5).Then(Guard, 5);
        var punch = new FightMove(move, MoveCategory.Attack);
        // The last phase takes whatever remains, so the phases fill the move whatever the wind-up:
        // 5, 2 and 14 for a wind-up of 6, the second opening one frame before the strike. Overshot
        // covers the second beat from the end, which is the opening, here frames 11 to 15.
        return punch.With(
            MoveEvent.Phases(windUpFrames - 1, 2, move.Frames - windUpFrames - 1),
            new MoveEvent("Overshot", punch.Variations[0].SpanOf(^2)));
    }

    private static FightMove GetHit(string name, Motion hurt) =>
        new(Move.Named(name).Vulnerability(hurt, 9).Then(Guard, 6), MoveCategory.GetHit);

    /// <summary>
    /// The thud must come before frame 40, where the fall ends, to lie within the clip.
    /// </summary>
    private static FightMove KnockDown(string name, Motion fall, int thudFrame) =>
        new FightMove(Move.Named(name).Then(fall, 40), MoveCategory.GetHit)
            .Sounding((2, MoveSounds.Gasp), (thudFrame, MoveSounds.Fall));
}
