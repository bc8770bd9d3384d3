namespace NIRK.Ravok.Game;

/// <summary>Which three of a palette's five shades a layer is drawn in.</summary>
public enum RavokSpriteEffectIntensity
{
    Negative,
    Neutral,
    Positive,
}

/// <summary>The game's sprite-frame effect.</summary>
public class RavokSpriteEffect : NirkSpriteEffect;

/// <summary>A layer whose sprites' red, green and blue stand for the main, dark and outline shades of the palette nearest to its tint.</summary>
public class RavokSpriteEffectLayer : NirkSpriteEffectLayer
{
    private const int MiddleShade = 2;

    private Material? _spriteMaterialCopy;

    public Color Color { get; set; } = Color.White;

    public RavokSpriteEffectIntensity ColorIntensity { get; set; } = RavokSpriteEffectIntensity.Neutral;

    public RavokPalette? MainPalette { get; set; }

    public Material SpriteMaterial { get; init; } = new(Shader.ThreeTone);

    public static float DistanceSQ(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).LengthSquared();

    protected override void OnUpdate(Image image)
    {
        MainPalette ??= World.Resources.Load<RavokPalette>("RavokPalettes");
        _spriteMaterialCopy ??= SpriteMaterial.Copy();
        var shades = MainPalette.Palettes[0].Palette;
        foreach (var candidate in MainPalette.Palettes)
        {
            if (DistanceSQ(candidate.Palette[MiddleShade], Color) < DistanceSQ(shades[MiddleShade], Color))
            {
                shades = candidate.Palette;
            }
        }

        int main = MiddleShade - (int)ColorIntensity;
        image.Material = _spriteMaterialCopy;
        _spriteMaterialCopy.SetColor("_MainColor", shades[main]);
        _spriteMaterialCopy.SetColor("_DarkColor", shades[main + 1]);
        _spriteMaterialCopy.SetColor("_OutlineColor", shades[main + 2]);
    }
}
