/*
 * Keeps shader parameters by name in two dictionaries, one of vectors and one of textures. Floats
 * and colours are stored as vectors too, so their accessors all pass through GetVector and
 * SetVector. The public constructor fills in starting values for the chosen shader, and Copy
 * duplicates a material for separate changes.
 */
namespace NIRK.Engine;

/// <summary>A shader with values for its named parameters. A number or vector that was never set is zero.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Texture?> _textures = [];

    public Material(Shader shader)
    {
        Shader = shader;
        // Needed because an unset colour reads as zero, which would multiply the surface to black.
        Color = Color.White;
        switch (shader)
        {
            case Shader.Toon:
                // Toon materials share this one texture until given another, so writing into its
                // pixels would alter them all.
                SetTexture(MaterialProperty.Palette, ToonPalette.Default);
                SetFloat(MaterialProperty.DiffuseLimit, 0.5f);
                SetFloat(MaterialProperty.DiffuseContribution, 1);
                SetFloat(MaterialProperty.SpecularPower, 0.6f);
                SetFloat(MaterialProperty.OutlineWidth, 1);
                break;
            case Shader.Lit:
                SetColor(MaterialProperty.Ambient, new Color(0.42f, 0.37f, 0.52f, 1));
                break;
            case Shader.RingFloor:
                // Spans 0.25 to 0.75 on both axes, the middle of the texture coordinates.
                SetVector(MaterialProperty.LogoRect, new Vector4(0.25f, 0.25f, 0.5f, 0.5f));
                break;
        }

        SetColor(MaterialProperty.FogColor, Color.Black);
    }

    private Material(Material source)
    {
        (Shader, Name, Blend, DoubleSided) = (source.Shader, source.Name, source.Blend, source.DoubleSided);
        // New dictionaries let the copy's parameters change without touching the source, though
        // both still refer to the same texture objects.
        _values = new(source._values);
        _textures = new(source._textures);
    }

    public Shader Shader { get; }

    public string Name { get; set; } = "";

    public MaterialBlend Blend { get; set; }

    public bool DoubleSided { get; set; }

    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => SetTexture(MaterialProperty.MainTexture, value);
    }

    public Material Copy() => new(this);

    /// <summary>
    /// An unknown or misspelt name gives zero instead of throwing.
    /// </summary>
    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// Replaces the whole vector, so using it on a parameter such as Fallout would also zero its y.
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    /// <summary>
    /// Null means either never set or set to null.
    /// </summary>
    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => _textures[name] = texture;
}
