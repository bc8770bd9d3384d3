using static Ravok.Content.Poses;

namespace Ravok.Content;

/// <summary>What every enemy does between its attacks, and the shapes of which the specials make more such moves.</summary>
public static class EnemyMoves
{
    private const string Punch = "Punch";
    private const string Blocks = "Blocks";

    /// <summary>One loop, in which every punch lands but a powerup's that asks for more dizzy hits than are left.</summary>
    public static FightMove DizzyLoop { get; } =
        new FightMove(Move.Named("Dizzy").Then(Dizzy(1), 8).Then(Dizzy(2), 8).Then(Dizzy(3), 8).Then(Dizzy(4), 8)).Guarded(chance: "0");

    public static FightMove[] IdleSteps(int frames) =>
        [.. Enumerable.Range(1, 4).Select(step => Plain($"Idle_0{step}", Idle(step), frames).Guarded())];

    /// <summary>The moves that the enemy's states play.</summary>
    public static FightMove[] States() =>
    [
        Plain("RetreatIntro", Entrance, 84).Sounding((4, MoveSounds.Taunt)),
        Plain("RetreatCelebrateWin", Celebrate, 84).Sounding((4, MoveSounds.Taunt)),
        Plain("Retreat", Retreat, 32),
        .. Alike("RetreatIdle", Plain("", Wait, 40)),
        .. Alike("Approach", Plain("", Approach, 32)),
        .. Plain("GetUp*", GetUp, 54).Sounding((4, MoveSounds.GetUp)).BothSides(),
        .. KnockDown("KnockDownSoft*", FallSoft, thudFrame: 30).BothSides(),
        .. KnockDown("KnockDownHard*", FallHard, thudFrame: 26).BothSides(),
        Flinch("BlockHigh", Guard, BlockHigh) with { Category = MoveCategory.BlockAndDodge },
        Flinch("BlockLow", Guard, BlockLow) with { Category = MoveCategory.BlockAndDodge },
        .. Flinches("GetSoftHit", Guard),
        .. Flinches("DizzyGetSoftHit", Dazed),
        .. Staggers("GetHardHit", Guard),
        .. Staggers("DizzyGetHardHit", Dazed),
    ];

    public static FightMove Plain(string name, Motion motion, int frames) => new(Move.Named(name).Then(motion, frames));

    /// <summary>The reactions to the player's four ordinary punches, from a stance and back to it.</summary>
    public static FightMove[] Flinches(string prefix, Motion stance) =>
        [.. Flinch(prefix + "Up*", stance, HurtHigh).BothSides(), .. Flinch(prefix + "Lower*", stance, HurtLow).BothSides()];

    /// <summary>Lets every punch land, even while a special has the enemy block all else.</summary>
    public static FightMove Open(this FightMove move) =>
        (move with { Conditions = [PunchCondition()] }).With(Throughout(move, "Hit").When(Punch).Then(MoveOutcome.EnemyHit));

    /// <summary>Blocks a punch when a condition of the given type holds, and takes it otherwise.</summary>
    public static FightMove Guarded(this FightMove move, string condition = "EnemyBlock", string chance = "{IdleBlockChance}") =>
        (move with { Conditions = [PunchCondition(), new(Blocks, condition, new { BlockChancePercent = chance })] }).With(
            Throughout(move, "Block").When(Blocks, Punch).Then(MoveOutcome.EnemyBlock),
            Throughout(move, "Hit").When("!" + Blocks, Punch).Then(MoveOutcome.EnemyHit));

    private static MoveCondition PunchCondition() =>
        new(Punch, "PlayerAction", new { Category = "AnyHitActions", Group = "AnyGroup", Action = "AnyAction", Phase = "Activity" });

    private static MoveEvent Throughout(FightMove move, string name) => new(name, new FrameSpan(0, move.Move.Frames));

    // An enemy keeps its own stance whichever way it fell.
    private static FightMove[] Alike(string name, FightMove move) => [move.Renamed(name + "Left"), move.Renamed(name + "Right")];

    // Seven frames outlast the punch, which would otherwise land twice, and are over just before the next one is judged.
    private static FightMove Flinch(string name, Motion stance, Motion hurt) =>
        new(Move.Named(name).Then(stance, 1).Hit(hurt, 4).Then(stance, 2), MoveCategory.GetHit);

    // Long enough that one punch too many after a dizziness meets the air, and not a guard that tires the player.
    private static FightMove Stagger(string name, Motion stance, Motion hurt) =>
        new(Move.Named(name).Then(stance, 1).Hit(hurt, 9).Then(Guard, 6), MoveCategory.GetHit);

    private static FightMove[] Staggers(string prefix, Motion stance) =>
        [.. Stagger(prefix + "Up*", stance, HurtHighHard).BothSides(), .. Stagger(prefix + "Lower*", stance, HurtLowHard).BothSides()];

    private static FightMove KnockDown(string name, Motion fall, int thudFrame) =>
        new FightMove(Move.Named(name).Then(Dazed, 1).Hit(HurtHighHard, 4).Then(fall, 42), MoveCategory.GetHit)
            .Sounding((4, MoveSounds.Cheer), (thudFrame, MoveSounds.Fall));
}
