/*
 * Builds the named moves that BoutData starts from, and the shapes that it and the tests use for
 * further ones. EnemyStates and Player fill a new dictionary per call, passing a factory and a
 * list of names to Add, so that a test can change one move without touching another. Spans are
 * absolute frame numbers, written separately from the frame lengths, so the two must be changed
 * together.
 */
using static NIRK.Ravok.Model.CharacterMoveFrameType;

namespace NIRK.Ravok.Model.Tests;

/// <summary>The moves of the test player and of the plain test enemy, and the shapes from which tests make more.</summary>
public static class TestMoves
{
    /// <summary>
    /// Spliced into move names below, together with the strengths, so a changed spelling renames
    /// moves of both the enemy and the player.
    /// </summary>
    private static readonly string[] s_sides = ["Left", "Right"];
    private static readonly string[] s_strengths = ["Soft", "Hard"];

    /// <summary>An animation that only takes time. Punches pass through it.</summary>
    public static TestMove Plain(int frames) => new((frames, Normal));

    /// <summary>A reaction to a punch, which shows the impact one frame in.</summary>
    public static TestMove Impact(int frames = 8) => new((1, Normal), (1, Hit), (frames - 2, Normal));

    /// <summary>An idle or dizzy step on which every punch lands, even while the enemy blocks all attacks.</summary>
    public static TestMove Open(int frames = 15) => Plain(frames)
        .WithActionCondition("Punch", "AnyHitActions")
        .WithEvent("Hit", [(0, frames)], ["Punch"], ("EnemyHit", null));

    /// <summary>An idle or dizzy step that blocks a punch when a condition of the given type holds, and takes it otherwise.</summary>
    public static TestMove Guarded(int frames = 15, string blockCondition = "EnemyBlock", string blockChance = "{IdleBlockChance}") =>
        Plain(frames)
            .WithActionCondition("Punch", "AnyHitActions")
            .WithCondition("Blocks", blockCondition, new { BlockChancePercent = blockChance })
            .WithEvent("Block", [(0, frames)], ["Blocks", "Punch"], ("EnemyBlock", null))
            .WithEvent("Hit", [(0, frames)], ["!Blocks", "Punch"], ("EnemyHit", null));

    /// <summary>
    /// Leaves out idle, dizzy and attack moves, which BoutData adds afterwards. None of these moves
    /// has an event, so nothing in them reacts to a punch.
    /// </summary>
    public static OrderedDictionary<string, TestMove> EnemyStates()
    {
        OrderedDictionary<string, TestMove> moves = [];
        Add(moves, () => Plain(15), "RetreatIntro", "Retreat", "RetreatCelebrateWin");
        // The lambda is needed because a method with an optional parameter does not convert to a
        // parameterless Func.
        Add(moves, () => Impact(), "BlockHigh", "BlockLow");
        foreach (string side in s_sides)
        {
            Add(moves, () => Plain(15), $"Approach{side}", $"RetreatIdle{side}");
            Add(moves, () => Plain(30), $"GetUp{side}");
            foreach (string strength in s_strengths)
            {
                // Lasts 1 + 1 + 28 = 30 frames, with the impact still on frame 1.
                Add(moves, () => Impact(30), $"KnockDown{strength}{side}");
                // Gives names such as GetSoftHitUpLeft and GetHardHitLowerRight; the next line
                // repeats them with the Dizzy prefix.
                Add(moves, () => Impact(), $"Get{strength}HitUp{side}", $"Get{strength}HitLower{side}");
                Add(moves, () => Impact(), $"DizzyGet{strength}HitUp{side}", $"DizzyGet{strength}HitLower{side}");
            }
        }

        return moves;
    }

    /// <summary>
    /// Holds the states, reactions, defences, punches and powerup attacks. The order of insertion
    /// is kept, but a name may occur only once.
    /// </summary>
    public static OrderedDictionary<string, TestMove> Player()
    {
        OrderedDictionary<string, TestMove> moves = [];
        Add(moves, () => Plain(30), "PlayerIdle", "PlayerIdleUp", "PlayerIdleExhausted", "PlayerIdleUpExhausted");
        Add(moves, () => Plain(30), "CelebrateEasy", "CelebrateHard");
        // The two phases cover all 30 frames, split at frame 21.
        Add(moves, () => Plain(30).WithSpans("Phases", (0, 21), (21, 30)), "StandUp");

        Add(moves, GetHit, "GetHitHardUpLeftDodge", "GetHitHardUpRightDodge");
        foreach (string strength in s_strengths)
        {
            Add(moves, GetHit, $"GetHit{strength}UpCenter", $"GetHit{strength}LowerCenter");
            foreach (string side in s_sides)
            {
                // Only the low hits have a Duck form here; the Dodge forms, hard and high only,
                // are added before the loop.
                Add(moves, GetHit, $"GetHit{strength}Up{side}", $"GetHit{strength}Lower{side}", $"GetHit{strength}Lower{side}Duck");
                Add(moves, () => Plain(30), $"KnockDown{strength}{side}");
            }
        }

        // Variations share the frames and events of the move, so the Lightning ones have the same
        // length and phases as the normal one.
        Add(moves, () => Intro().WithVariations("Lightning", "LightningIdle"), "DodgeLeftIn", "DodgeRightIn", "DuckIn", "IdleToBlockHigh");
        Add(moves, () => Outro().WithVariations("Lightning"), "DodgeLeftOut", "DodgeRightOut", "DuckOut", "BlockHighToIdle");
        Add(moves, () => Plain(4).WithSpans("Phases", (0, 1), (1, 4)), "IdleUpToBlockHigh", "IdleToBlockLow", "IdleToBerzerkBlock");
        // The same shape as the line for the dodges, but without a Lightning variation.
        Add(moves, Outro, "BlockHighToIdleUp", "BlockLowToIdle", "BerzerkBlockToIdle");
        // These have no Phases event, unlike the moves into and out of them.
        Add(moves, () => Plain(3), "DodgeLeftLimit", "DodgeRightLimit", "DuckLimit", "BlockHigh", "BlockLow", "BerzerkBlock");
        Add(moves, () => Plain(4).WithVariations("Lightning"), "BlockHighHit", "BlockLowHit", "BerzerkBlockHit");

        Add(moves, Punch, "LeftJab", "RightJab", "UpperLeftJab", "UpperRightJab", "LeftBodyBlow", "RightBodyBlow");
        Add(moves, HardPunch, "PowerupSuperFast", "PowerupSuperMid", "PowerupSuperHard");
        Add(moves, HardPunch, "PowerupShotgunBuckshot", "PowerupShotgunSlugshot");
        Add(moves, BirdShot, "PowerupShotgunBirdRightStart", "PowerupShotgunBirdLeft", "PowerupShotgunBirdRight");
        return moves;
    }

    private static TestMove GetHit() => new((6, Normal), (4, Vulnerability));

    private static TestMove Intro() => Plain(4).WithSpans("Phases", (0, 2), (2, 4));

    private static TestMove Outro() => Plain(6).WithSpans("Phases", (0, 2), (2, 6));

    /// <summary>
    /// The frames add up to 4 + 1 + 7 = 12, where the last phase ends. The hit falls on frame 4,
    /// inside the second phase, which runs from 3 up to 5. Overshot lies within the third.
    /// </summary>
    private static TestMove Punch() => new TestMove((4, Normal), (1, Hit), (7, Normal))
        .WithSpans("Phases", (0, 3), (3, 5), (5, 12))
        .WithSpans("Overshot", (6, 8));

    /// <summary>
    /// Adds to a fresh punch, so the ordinary punches do not get this event. It spans the last two
    /// of the 12 frames.
    /// </summary>
    private static TestMove BirdShot() => Punch().WithSpans("BackToIdle", (10, 12));

    /// <summary>
    /// The frames add up to 20. Anticipation covers frames 2 to 5 and ends with the first phase at
    /// 6; the hit is on frame 7, inside the second phase. Overshot starts at 12, after the
    /// vulnerable frames 8 to 10.
    /// </summary>
    private static TestMove HardPunch() =>
        new TestMove((2, Normal), (4, Anticipation), (1, Normal), (1, Hit), (3, Vulnerability), (9, Normal))
            .WithSpans("Phases", (0, 6), (6, 9), (9, 20))
            .WithSpans("Overshot", (12, 16));

    /// <summary>
    /// Calls the factory once per name, because the With methods change a move in place and a
    /// shared instance would carry a change to every name. Throws on a name already present,
    /// whereas BoutData.AddMove replaces it.
    /// </summary>
    private static void Add(OrderedDictionary<string, TestMove> moves, Func<TestMove> create, params string[] names)
    {
        foreach (string name in names)
        {
            moves.Add(name, create());
        }
    }
}
