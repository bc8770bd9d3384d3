namespace NIRK.Ravok.Game;

/// <summary>The looks of a Strategist charge, from the feeble flare of a quick card to the blue blaze of a freezing one.</summary>
public enum StrategistSpriteEffectVariations
{
    Power_0,
    Power_1,
    Power_2,
    Ice_0,
    Ice_1,
    Ice_2,
}

/// <summary>The colour and the shades of each layer of a Strategist charge, in one of its looks.</summary>
public sealed record StrategistEffectVariationColors(
    StrategistSpriteEffectVariations Variation, IReadOnlyList<Color> LayerColors, IReadOnlyList<RavokSpriteEffectIntensity> LayerIntensities);

/// <summary>A Strategist charge, which colours its layers by the look of the card being played.</summary>
public sealed class StrategistSpriteEffect : RavokSpriteEffect
{
    public StrategistSpriteEffectVariations Variation { get; set; }

    public IReadOnlyList<StrategistEffectVariationColors> ColorsPerVariation { get; init; } = [];

    // The colours go first, so that the layers tint themselves with them in this very frame.
    protected override void OnUpdate()
    {
        for (int i = 0; i < ColorsPerVariation.Count; i++)
        {
            var entry = ColorsPerVariation[i];
            if (entry.Variation != Variation)
            {
                continue;
            }

            for (int j = 0; j < Layers.Count; j++)
            {
                if (Layers[j] is not RavokSpriteEffectLayer layer)
                {
                    continue;
                }

                if (j < entry.LayerColors.Count)
                {
                    layer.Color = entry.LayerColors[j];
                }

                if (j < entry.LayerIntensities.Count)
                {
                    layer.ColorIntensity = entry.LayerIntensities[j];
                }
            }
        }

        base.OnUpdate();
    }
}
