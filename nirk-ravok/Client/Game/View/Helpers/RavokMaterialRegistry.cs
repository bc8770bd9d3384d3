namespace NIRK.Ravok.Game;

/// <summary>A material under the name by which it is picked.</summary>
public sealed record RavokMaterial(string Name, Material Material);

/// <summary>A scene's materials by name.</summary>
public sealed class RavokMaterialRegistry : Component
{
    public const string ObjectName = "MaterialRegistry";

    public required List<RavokMaterial> Registry { get; init; }

    public static RavokMaterialRegistry? GetRegistry() => World.Current.Scenes.Find($"/{ObjectName}")?.Get<RavokMaterialRegistry>();

    public Material? GetMaterial(string name) => Registry.Find(entry => entry.Name == name)?.Material;
}

/// <summary>Dresses the mesh on its object in a material of the scene's registry, where there is one of that name.</summary>
public sealed class RavokMaterialPicker : Component
{
    public required string MaterialName { get; init; }

    protected override void OnStart()
    {
        if (RavokMaterialRegistry.GetRegistry()?.GetMaterial(MaterialName) is { } material)
        {
            SceneObject.Get<MeshRenderer>()?.SharedMaterial = material;
        }
    }
}
