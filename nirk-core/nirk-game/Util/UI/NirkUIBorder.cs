namespace NIRK.Core.Game;

/// <summary>A frame around its rectangle that keeps its thickness in screen pixels, whatever the canvas's scale.</summary>
public sealed class NirkUIBorder : MeshGraphic
{
    public float Size { get; set; } = 1;

    public required NirkUIScreenSpaceGetter NirkUIScreenSpaceGetter { get; init; }

    protected override void Populate(UIMesh mesh)
    {
        var rect = RectTransform.Rect;
        if (!rect.IsEmpty)
        {
            var border = rect.Size * Size / NirkUIScreenSpaceGetter.GetScreenRect(RectTransform).Size;
            NirkUIMeshHelper.AppendHollowRect(rect, border.X, border.Y, new UIVertex(default, Color), mesh);
        }
    }
}
