namespace NIRK.Ravok.Model;

/// <summary>Names one variation of one move in the catalogue of a composed routine.</summary>
public readonly record struct DAOMoveDescription(string MoveName, string MoveVariation);
