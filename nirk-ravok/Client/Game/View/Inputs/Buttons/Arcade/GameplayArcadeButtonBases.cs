namespace NIRK.Ravok.Game;

/// <summary>A round-ended strip that runs under one arcade button and on to a second point.</summary>
public abstract class GameplayArcadeButtonBase(float stretchPerUnit, float stretchAtRest) : Component
{
    private const string StretchProperty = "_Stretch";

    private Vector3[] _restingVertices = [];

    public required Transform Button_1 { get; init; }

    /// <summary>Its mesh is its own, and is a disc at rest.</summary>
    public required MeshRenderer Renderer { get; init; }

    public required Material BaseMaterial { get; set; }

    public Vector3 ExtraScale { get; init; }

    /// <summary>From the second point to the first button.</summary>
    protected abstract Vector3 Span { get; }

    protected override void OnCreate()
    {
        Renderer.SharedMaterial = BaseMaterial = BaseMaterial.Copy();
        BaseMaterial.SetFloat(StretchProperty, stretchAtRest);
        _restingVertices = [.. Renderer.Mesh!.Vertices];
    }

    protected override void OnLateUpdate()
    {
        var span = Span;
        Transform.LocalPosition = Button_1.LocalPosition;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        Transform.LocalScale = Button_1.LocalScale + ExtraScale;
        float length = span.Length() / Transform.LocalScale.X;
        float stretch = (length * stretchPerUnit) + stretchAtRest;
        if (stretch != BaseMaterial.GetFloat(StretchProperty))
        {
            BaseMaterial.SetFloat(StretchProperty, stretch);
            StretchMesh(length);
        }
    }

    private void StretchMesh(float length)
    {
        var mesh = Renderer.Mesh!;
        for (int i = 0; i < _restingVertices.Length; i++)
        {
            mesh.Vertices[i] = _restingVertices[i] - (_restingVertices[i].X < 0 ? Vector3.UnitX * length : Vector3.Zero);
        }

        mesh.MarkChanged();
    }
}

/// <summary>Joins two buttons.</summary>
public sealed class GameplayArcadeButtonBase_2() : GameplayArcadeButtonBase(-2.63f, 3.46f)
{
    public required Transform Button_2 { get; init; }

    protected override Vector3 Span => Button_1.LocalPosition - Button_2.LocalPosition;
}

/// <summary>Joins two buttons, with a material whose stretch counts the other way.</summary>
public sealed class GameplayArcadeButtonBase_3() : GameplayArcadeButtonBase(2.625f, -3.46f)
{
    public required Transform Button_2 { get; init; }

    protected override Vector3 Span => Button_1.LocalPosition - Button_2.LocalPosition;
}
