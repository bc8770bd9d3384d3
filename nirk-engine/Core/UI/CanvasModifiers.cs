namespace NIRK.Engine;

/// <summary>Fades its object and all below it as one, and can make them deaf to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool ReceivesPointer { get; set; } = true;
}

/// <summary>Confines the drawing and the hit tests of all below it to its upright rectangle.</summary>
public sealed class RectClip : Component;
