using System.Text.RegularExpressions;

namespace NIRK.Ravok.Game;

/// <summary>Lets one text serve both control modes: "[Up]" in it stands for the text "Input.Up.Touch" or "Input.Up.Gamepad".</summary>
public static partial class InputWords
{
    public static string Resolve(string text) => Word().Replace(text, word =>
        NirkServices.GetInstance().Localization.GetGameString($"Input.{word.Groups[1].Value}.{RavokGameDeviceUtil.GetMainInput()}"));

    [GeneratedRegex(@"\[([A-Z]\w+)\]")]
    private static partial Regex Word();
}
