namespace NIRK.Ravok.Game;

/// <summary>The words for layout functions that take text keys and can be navigated.</summary>
public static class MenuBuilding
{
    /// <summary>A localised text, named for its key.</summary>
    public static TextLabel Label(this SceneObject parent, string key, TextStyle style, Place? place = null) =>
        parent.Text(key, key, style, place).Localized(key);

    /// <summary>Gives any label the text of a key. Tokens in the key are resolved when its screen is initialised.</summary>
    public static TextLabel Localized(this TextLabel label, string key)
    {
        label.SceneObject.Add(new RavokLocalizedTMPText { TextKey = key });
        label.Text = NirkServices.GetInstance().Localization.GetGameString(key);
        return label;
    }

    /// <summary>A themed, localised, navigable button, named for its key. Without a place it has the usual size, for a row or column.</summary>
    public static MenuButton MenuButton(
        this SceneObject parent, string key, Place? place = null, ButtonLook look = ButtonLook.Normal, string? sound = ButtonSound.Usual)
    {
        var face = parent.ThemedButton(key, key, place ?? Place.Sized(Theme.ButtonWidth, Theme.ButtonHeight), look);
        face.Label.Localized(key);
        return face.Navigable(sound);
    }

    /// <summary>Makes a button with a plain text or an icon navigable.</summary>
    public static MenuButton Navigable(this ButtonFace face, string? sound = ButtonSound.Usual) =>
        Wire(face.SceneObject, new MenuButton { Face = face, SelectedOverlays = [face.Selection] }, sound);

    /// <summary>Makes any rectangle, such as a card, a navigable button. Unless given an overlay it gets the selection ring.</summary>
    public static NavigableButton Navigable(this SceneObject card, SceneObject? selection = null, string? sound = ButtonSound.Usual) =>
        Wire(card, new NavigableButton { SelectedOverlays = [selection ?? card.SelectionRing()] }, sound);

    private static T Wire<T>(SceneObject holder, T element, string? sound)
        where T : NavigableButton
    {
        var button = holder.Get<Button>() ?? holder.Add<Button>();
        button.Clicked += holder.Add<NirkDirectionalNavigationSubmitListener>().OnPointerSubmit;
        if (sound is not null)
        {
            holder.Add(new RavokUIButtonSound { Sound = sound });
        }

        element.Buttons.Add(button);
        return holder.Add(element);
    }
}
