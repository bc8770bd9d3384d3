namespace NIRK.Core.Game;

/// <summary>Keeps the outline of a label, by default the one on its object, at a given width.</summary>
public sealed class NirkTextOutlineUtil : Component
{
    public TextLabel? TextElement { get; set; }

    public float MoveNameOutlineWidth { get; set; } = 0.1f;

    protected override void OnUpdate()
    {
        TextElement ??= SceneObject.Require<TextLabel>();
        TextElement.OutlineWidth = MoveNameOutlineWidth;
    }
}
