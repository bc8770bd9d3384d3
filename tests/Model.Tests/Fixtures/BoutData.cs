using System.Text.Json.Nodes;

namespace NIRK.Ravok.Model.Tests;

/// <summary>The files and match information of a small but complete bout, for a test to change before it starts.</summary>
public sealed class BoutData
{
    /// <summary>One soft blow at the head.</summary>
    public const string Jab = "Jab";

    /// <summary>One hard blow, after which the enemy is open.</summary>
    public const string Hook = "Hook";

    /// <summary>A soft high blow, a soft low blow and a hard one.</summary>
    public const string Combo = "Combo";

    private const int NeverAttacksLevel = 3;

    private readonly JsonObject _mainConfig = NirkJsonText.ParseObject(TestMainConfig.Json)!;
    private readonly List<string> _specialRoutines = [];

    public BoutData()
    {
        EnemyMoves["Idle_01"] = TestMoves.Guarded();
        EnemyMoves["Idle_02"] = TestMoves.Guarded();
        EnemyMoves["Dizzy"] = TestMoves.Guarded(frames: 30, blockChance: "0");
        AddAttackMoves("StraightUpLeft", "StraightDownRight", "HardRoundHookLeft", "HardUppercutRight");

        AddSpecialRoutine("Idle", new TestRoutine("Idle_01", "Idle_02"));
        AddSpecialRoutine("Dizzy", new TestRoutine("Dizzy"));
        AddRoutine(Jab, new TestRoutine("StraightUpLeft"));
        AddRoutine(Hook, new TestRoutine("HardRoundHookLeft"));
        AddRoutine(Combo, new TestRoutine("StraightUpLeft.Normal_MD", "StraightDownRight.Normal_MD", "HardUppercutRight"));
    }

    public int Seed { get; set; } = 1;

    public int DurationMS { get; set; } = 180_000;

    public RavokPowerups Powerup { get; set; }

    public bool GestureControls { get; set; }

    /// <summary>Also the level of the special.</summary>
    public int Variant { get; set; } = 1;

    public string Mechanic { get; set; } = "None";

    /// <summary>Runs as the bout's tutorial.</summary>
    public string? Script { get; set; }

    public OrderedDictionary<string, TestMove> PlayerMoves { get; } = TestMoves.Player();

    public OrderedDictionary<string, TestMove> EnemyMoves { get; } = TestMoves.EnemyStates();

    public OrderedDictionary<string, TestRoutine> Routines { get; } = [];

    /// <summary>Intro, Conflict and Climax.</summary>
    public TestStage[] Stages { get; } = [new(), new(), new()];

    /// <summary>The variant's config variables, by name.</summary>
    public OrderedDictionary<string, object> VariantConfig { get; } = new(EnemyConfig.GetGeneralVariableDescriptors().Select(
        descriptor => KeyValuePair.Create(VariableDescriptors.GetBareName(descriptor)!, (object)(descriptor.EndsWith(']') ? 3 : 0))));

    /// <summary>Sets a value of the main configuration by its dotted path. Arrays and anonymous objects become JSON.</summary>
    public BoutData SetConfig(string path, object value)
    {
        string[] keys = path.Split('.');
        JsonNode parent = keys[..^1].Aggregate<string, JsonNode>(_mainConfig, (node, key) => node[key] ??= new JsonObject());
        parent[keys[^1]] = TestMove.ToNode(value);
        return this;
    }

    /// <summary>Sets a variable in all three stages.</summary>
    public BoutData SetStageVariable(string name, object value)
    {
        Array.ForEach(Stages, stage => stage.Variables[name] = value);
        return this;
    }

    /// <summary>Sets the damage of the player's four ordinary punches. 1000 knocks the enemy down at once.</summary>
    public BoutData SetPunchDamage(int damage) => SetConfig(
        "PlayerDamageConfig.BaseDamageConfig",
        new { LeftJabDamage = damage, RightJabDamage = damage, LeftBodyBlowDamage = damage, RightBodyBlowDamage = damage });

    public BoutData AddMove(string name, TestMove move)
    {
        EnemyMoves[name] = move;
        return this;
    }

    /// <summary>Adds attacks whose strength and direction follow from their names.</summary>
    public BoutData AddAttackMoves(params string[] names)
    {
        Array.ForEach(names, name => AddMove(name, TestAttack.Named(name).ToMove()));
        return this;
    }

    /// <summary>Adds or replaces an ordinary attack routine of all three stages.</summary>
    public BoutData AddRoutine(string name, TestRoutine routine, int weight = 100)
    {
        Routines[name] = routine;
        Array.ForEach(Stages, stage => stage.Routines[name] = weight);
        return this;
    }

    /// <summary>Adds or replaces a routine that has an entry in all three stages but is no ordinary attack.</summary>
    public BoutData AddSpecialRoutine(string name, TestRoutine routine)
    {
        _specialRoutines.Add(name);
        return AddRoutine(name, routine, weight: 0);
    }

    /// <summary>Takes every other ordinary attack out of the stages.</summary>
    public BoutData OnlyAttacks(params string[] routineNames)
    {
        foreach (string name in Routines.Keys.Except(routineNames).Except(_specialRoutines))
        {
            Array.ForEach(Stages, stage => stage.Routines.Remove(name));
        }

        return this;
    }

    /// <summary>Makes this the enemy's only attack, as the move and the routine "Attack".</summary>
    public BoutData OnlyAttack(TestAttack attack) =>
        AddMove("Attack", attack.ToMove()).AddRoutine("Attack", new TestRoutine("Attack")).OnlyAttacks("Attack");

    /// <summary>Makes the enemy idle for longer than a bout lasts before any of the attacks added so far.</summary>
    public BoutData NeverAttacks()
    {
        foreach (TestRoutine routine in Routines.Values)
        {
            routine.IdleLoopsLevel = NeverAttacksLevel;
        }

        return this;
    }

    public Dictionary<string, string> ToMatchInfo()
    {
        Dictionary<string, int> info = new()
        {
            [nameof(NirkDefaultMatchInfo.Seed)] = Seed,
            [nameof(NirkDefaultMatchInfo.Duration)] = DurationMS,
            [nameof(RavokMatchInfo.Enemy)] = (int)RavokEnemies.enemy_001,
            [nameof(RavokMatchInfo.EnemyVariant)] = Variant,
            [nameof(RavokMatchInfo.Powerup)] = (int)Powerup,
            [nameof(RavokMatchInfo.GestureControlsEnabled)] = GestureControls ? 1 : 0,
        };
        if (Script is not null)
        {
            info[nameof(RavokMatchInfo.Tutorial)] = (int)RavokScripts.BasicTutorial;
        }

        return info.ToDictionary(entry => entry.Key, entry => NirkStringUtils.ToText(entry.Value));
    }

    public NirkAssets ToAssets()
    {
        var assets = new NirkAssets();
        void Add(string path, object json) => assets.SetAsset(path, TestMove.ToNode(json).AsObject());

        Add("MainConfig.json", _mainConfig);
        Add("Characters/maincharacter_descriptor.json", new { Name = "Player" });
        Add("Characters/maincharacter.json", new { moves = ToJson(PlayerMoves) });
        Add("Characters/enemy_001_descriptor.json", new
        {
            Name = "Sparring Partner",
            SpecialRoutines = _specialRoutines.Select(name => new { Type = name }),
            SpecialMechanic = new { Type = Mechanic },
        });
        Add("Characters/enemy_001.json", new
        {
            moves = ToJson(EnemyMoves),
            routines = Routines.ToDictionary(routine => routine.Key, routine => routine.Value.ToJson()),
        });
        Add($"CharacterVariants/enemy_001_{Variant}.json", new
        {
            paceStages = new { Intro = Stages[0].ToJson(), Conflict = Stages[1].ToJson(), Climax = Stages[2].ToJson() },
            config = new { variables = VariantConfig.ToDictionary(variable => $"{{{variable.Key}}}", variable => variable.Value) },
        });
        if (Script is not null)
        {
            assets.SetAsset($"Scripts/{RavokScripts.BasicTutorial}.txt", Script);
        }

        return assets;
    }

    private static Dictionary<string, JsonObject> ToJson(OrderedDictionary<string, TestMove> moves) =>
        moves.ToDictionary(move => move.Key, move => move.Value.ToJson());
}
