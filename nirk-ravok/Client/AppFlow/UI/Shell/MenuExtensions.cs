namespace NIRK.Ravok.Game;

/// <summary>Small words that the menu's controls and views share.</summary>
public static class MenuExtensions
{
    /// <summary>Listens to a button that must know whether it was clicked or submitted.</summary>
    public static void OnSubmit(this NavigableButton button, Action<RavokUISubmitType> handler)
    {
        button.Listener.onPointerSubmit += () => handler(RavokUISubmitType.Pointer);
        button.Listener.onNonPointerSubmit += () => handler(RavokUISubmitType.NonPointer);
    }

    public static void Localize(this TextLabel label, string key) => NirkServices.GetInstance().Localization.Localize(key, label);

    /// <summary>Localises a text that holds the placeholder "[0]".</summary>
    public static void Localize(this TextLabel label, string key, string argument)
    {
        label.Localize(key);
        label.Text = label.Text.Replace("[0]", argument);
    }
}

/// <summary>The texts that the menus compose.</summary>
public static class MenuTexts
{
    public static string Of(string key) => NirkServices.GetInstance().Localization.GetGameString(key);

    public static string EnemyName(string enemy) => Of($"Enemy.Name.{RavokVersionConfig.GetConfig().GetSkin(enemy) ?? enemy}");
}
