namespace NIRK.Ravok.Model;

/// <summary>Who a boxer is: its name, its special, and the routines that are not ordinary attacks.</summary>
public sealed class CharacterConfigDescriptorDAO(JsonObject json)
{
    public string Name { get; } = json.Text("Name", "");

    /// <summary>In ms.</summary>
    public int AnnouncerNameDuration { get; } = json.Int("AnnouncerNameDuration", 1000);

    /// <summary>Always ends with the idle and dizzy routines.</summary>
    public IReadOnlyList<CharacterConfigSpecialRoutineDAO> SpecialRoutines { get; } =
        [.. json.Records("SpecialRoutines", entry => new CharacterConfigSpecialRoutineDAO(entry)), new("Idle"), new("Dizzy")];

    public CharacterConfigSpecialMechanicDAO SpecialMechanic { get; } = new(json.Section("SpecialMechanic"));
}

/// <summary>An enemy's special, and the variables that tune it.</summary>
public sealed class CharacterConfigSpecialMechanicDAO(JsonObject json)
{
    public string? MechanicType { get; } = json.Text("Type");
    public IReadOnlyList<string> PaceStageVariables { get; } = json.Texts("PaceStageVariables");
    public IReadOnlyList<string> GeneralVariables { get; } = json.Texts("GeneralVariables");
}

/// <summary>A routine that the enemy never picks as an ordinary attack.</summary>
public sealed class CharacterConfigSpecialRoutineDAO(string routineType)
{
    public CharacterConfigSpecialRoutineDAO(JsonObject json)
        : this(json.Text("Type", "")) => RoutineVariables = json.Texts("RoutineVariables");

    public string RoutineType { get; } = routineType;
    public IReadOnlyList<string> RoutineVariables { get; } = [];
}
