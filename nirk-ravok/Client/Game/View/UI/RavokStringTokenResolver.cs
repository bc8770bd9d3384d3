/*
 * Fills in text keys that depend on the input device, so that one key can lead to different
 * wording for each.
 */
namespace NIRK.Ravok.Game;

/// <summary>Replaces the brace tokens in text keys and hint names.</summary>
public static class RavokStringTokenResolver
{
    public const string MAIN_INPUT = "MAIN_INPUT";

    public static string ResolveTokens(string tokenizedString)
    {
        while (tokenizedString.Contains('{'))
        {
            string? token = NirkStringUtils.GetSubstring(tokenizedString, '{', '}');
            // With touch as main input, "UI.Controls.{MAIN_INPUT}.Card" becomes
            // "UI.Controls.Touch.Card". An unknown token throws, which also ends the loop.
            tokenizedString = tokenizedString.Replace($"{{{token}}}", ResolveToken(token));
        }

        return tokenizedString;
    }

    public static string ResolveToken(string? paramUnknown) => paramUnknown == MAIN_INPUT
        ? RavokGameDeviceUtil.GetMainInput().ToString()
        : throw new InvalidDataException($"[Nirk][Ravok] Unknown parameter token: {paramUnknown}");
}
