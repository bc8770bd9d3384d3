namespace NIRK.Ravok.Model;

/// <summary>The move variation that a boxer is showing, and how far it has got: by a timer, or by a given progress.</summary>
public readonly record struct CharacterMoveVariationVO
{
    public CharacterMoveVariationVO(CharacterMoveVariationDAO moveVariation, NirkTimer? moveTimer)
    {
        MoveVariation = moveVariation;
        MoveTimer = moveTimer;
    }

    public CharacterMoveVariationVO(CharacterMoveVariationDAO moveVariation, int partsPerMillionProgress)
    {
        MoveVariation = moveVariation;
        CustomProgress = true;
        CustomPartsPerMillionProgress = partsPerMillionProgress;
    }

    public CharacterMoveVariationDAO MoveVariation { get; }
    public NirkTimer? MoveTimer { get; }
    public bool Loops { get; init; }
    public bool CustomProgress { get; }
    public float CustomPartsPerMillionProgress { get; }
}
