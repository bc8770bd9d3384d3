using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>The language that the player has chosen for the system.</summary>
internal static unsafe class PreferredLanguage
{
    /// <summary>Its English name; English itself for one that is not known.</summary>
    public static string Read()
    {
        using var locales = SDL_GetPreferredLocales();
        return (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null) switch
        {
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "nl" => "Dutch",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "tr" => "Turkish",
            "zh" => "Chinese",
            _ => "English",
        };
    }
}
