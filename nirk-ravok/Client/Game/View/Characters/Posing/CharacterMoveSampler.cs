namespace NIRK.Ravok.Game;

/// <summary>The samplers of one move's variations, each made when it is first shown.</summary>
public sealed class CharacterMoveSampler
{
    private readonly Dictionary<string, CharacterMoveVariationSampler> _moveVariations = [];

    public CharacterMoveVariationSampler GetVariation(CharacterMoveVariationDAO variation)
    {
        if (!_moveVariations.TryGetValue(variation.ID, out var sampler))
        {
            _moveVariations[variation.ID] = sampler = new CharacterMoveVariationSampler(variation);
        }

        return sampler;
    }
}

/// <summary>What a tool may see of a frame of a move.</summary>
public sealed class CharacterMoveFrameView(CharacterMoveFrameDAO frame)
{
    public int DurationFS => frame.DurationFS;

    public int AnimationTimeMS => frame.PoseTransformedTimeMS;
}
