using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Asks the system for its language and its graphics device. The window must be open.</summary>
static unsafe class DeviceProbe
{
    const uint GlRenderer = 0x1F01;
    const uint GlVersion = 0x1F02;

    public static DeviceInfo Describe() => new()
    {
        Language = EnglishName(PreferredLanguage()),
        GraphicsName = GlString(GlRenderer),
        GraphicsVersion = GlString(GlVersion),
    };

    static string GlString(uint name)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(name)) ?? "";
    }

    static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code;
    }

    // The program carries no culture data, so it knows only the commonest names.
    static string EnglishName(string? code) => code switch
    {
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "zh" => "Chinese",
        _ => "Unknown",
    };
}
