namespace NIRK.Ravok.Game;

/// <summary>
/// Copies what a piece of the interface shows, its images and texts with everything below them, to send the copy on a journey
/// while the piece itself stays. Behaviour is not copied.
/// </summary>
public static class UiCopy
{
    /// <summary>Places the copy under <paramref name="destination"/>, where the original is on screen.</summary>
    public static SceneObject Under(SceneObject original, SceneObject destination)
    {
        var copy = Copy(original, original.Parent ?? destination);
        copy.SetParent(destination, keepWorldPose: true);
        return copy;
    }

    private static SceneObject Copy(SceneObject original, SceneObject parent)
    {
        var copy = parent.AddChild(original.Name);
        copy.Layer = original.Layer;
        copy.RectTransform.Place = original.RectTransform.Place;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        switch (original.Get<Graphic>())
        {
            case Image image:
                copy.Add(new Image
                {
                    Sprite = image.Sprite,
                    Color = image.Color,
                    Enabled = image.Enabled,
                    Additive = image.Additive,
                    FillAmount = image.FillAmount,
                    FillDirection = image.FillDirection,
                    Tiled = image.Tiled,
                    PreserveAspect = image.PreserveAspect,
                });
                break;
            case TextLabel text:
                copy.Add(new TextLabel(text.Style) { Text = text.Text, Color = text.Color, Enabled = text.Enabled, RichText = text.RichText });
                break;
        }

        foreach (var child in original.Children)
        {
            Copy(child, copy);
        }

        copy.SetActive(original.ActiveSelf);
        return copy;
    }
}
