/*
 * Hands the runtime the embedded services, with a locale read once at install, links opened
 * through SDL and warnings sent to standard error, then adds the presenter.
 */
using Tozk.Embedded;
using Tozk.Platform;

namespace Tozk.Desktop;

/// <summary>Gives the game its outside services, with what only the system knows: the player's locale and browser.</summary>
internal static class DesktopServices
{
    public static void Install(Runtime runtime, ServiceStorage storage)
    {
        EmbeddedServices.Install(runtime, new EmbeddedOptions(storage)
        {
            Locale = PreferredLocale(),
            OpenLink = page => SDL_OpenURL(page.AbsoluteUri),
            Warn = line => Console.Error.WriteLine($"tozk: {line}"),
        });
        runtime.Provide<IServicePresenter>(new ServicePresenter());
    }

    private static unsafe string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return "";
        // Copies the strings of the first, most preferred locale before the free below releases
        // them; the country may be null.
        string?[] parts = count > 0 ? [PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)] : [];
        SDL_free(locales);
        // "en" and "GB" give "en_GB", "en" alone gives "en", and an empty list gives "".
        return string.Join('_', parts.Where(part => !string.IsNullOrEmpty(part)));
    }
}
