using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>SDL, started on a real display. A quit that a signal asks for then closes the window, so the game saves.</summary>
internal sealed partial class SdlSession : IDisposable
{
    // Characters on a line of a message box.
    private const int MessageWidth = 72;
    private const char LastLatin1 = '\u00FF';
    private const char LastAscii = '\u007F';
    private const string EnvironmentLocale = "";

    // What glibc's newlocale takes for every category, and the number of its item that names a locale's character set.
    private const int LcAllMask = 0x1FBF;
    private const int Codeset = 14;

    private const string LibC = "libc.so.6";

    private readonly QuitRequests m_quits;

    /// <param name="quits">The requests to quit, which go to SDL's events from now on.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public SdlSession(QuitRequests quits)
    {
        PrepareHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw LaunchException.FromSdl("There is no display to open a window on");
        m_quits = quits;
        quits.HandOn(RequestClose);
    }

    /// <summary>False where SDL would find no display to show anything on, and would only say so on the console.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool UsesX11 =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Whether a message box draws every letter of the text. SDL's own box under X11 draws the first 256 code points where the
    /// environment names a UTF-8 locale that the system has; under any other it stops at the first letter past ASCII. Elsewhere
    /// the system draws the box.
    /// </summary>
    public static bool CanShow(string text) => !UsesX11 || BoxDraws(text, EnvironmentLocale);

    /// <summary>Whether SDL's X11 box, under the locale of that name, draws every letter of the text.</summary>
    /// <param name="locale">A name as the environment gives it; "" is the environment's own.</param>
    internal static bool BoxDraws(string text, string locale)
    {
        char last = IsUtf8(CharacterSetOf(locale)) ? LastLatin1 : LastAscii;
        return text.All(letter => letter <= last);
    }

    /// <summary>Whether the C library's name of a locale or of its character set is one that reads UTF-8.</summary>
    internal static bool IsUtf8(string? locale) =>
        locale is not null
        && (locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase)
            || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase));

    // SDL takes the whole locale from the environment while it shows the box, and stays in "C" when the system lacks it.
    // The locale is only asked about: setting the process's own would change it under the threads that are running.
    private static string? CharacterSetOf(string locale)
    {
        if (!NativeLibrary.TryLoad(LibC, out _))
            return null;
        IntPtr found = newlocale(LcAllMask, locale, IntPtr.Zero);
        if (found == IntPtr.Zero)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(nl_langinfo_l(Codeset, found));
        }
        finally
        {
            freelocale(found);
        }
    }

    /// <summary>Sets what SDL should know before it shows anything, a message box too.</summary>
    public static void PrepareHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameHosting.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
            PrepareForLinux();
    }

    /// <summary>
    /// Shows a message in a box of the system's, which needs no window of the game's and no started SDL. Where there is no
    /// display it shows nothing, and the caller's line on the console is all there is.
    /// </summary>
    public static unsafe void ShowMessage(SDL_MessageBoxFlags kind, string message)
    {
        if (!HasDisplay)
            return;
        PrepareHints();
        _ = SDL_ShowSimpleMessageBox(kind, GameHosting.Title, Wrapped(message), null);
    }

    /// <summary>
    /// The text broken at spaces into lines of a readable length, since the box breaks none and may pass the screen.
    /// </summary>
    internal static string Wrapped(string text) => string.Join('\n', text.Split('\n').Select(WrappedLine));

    private static string WrappedLine(string line)
    {
        var lines = new List<string>();
        string current = "";
        foreach (string word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > MessageWidth)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = current.Length == 0 ? word : $"{current} {word}";
            }
        }

        lines.Add(current);
        return string.Join('\n', lines);
    }

    public void Dispose()
    {
        m_quits.HandOn(null);
        SDL_Quit();
    }

    // The player's own environment variables still win over these hints.
    private static void PrepareForLinux()
    {
        // Left to search, SDL makes Wayland print errors where there is none, and may settle on a driver that shows nothing.
        if (UsesX11)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Through XInput2 a quick click comes twice under a window manager that grabs and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    private static unsafe bool RequestClose()
    {
        // If the last request is still unread the game hangs, and this signal is left to end it.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        return !SDL_HasEvent(quit.type) && SDL_PushEvent(&quit);
    }

    [LibraryImport(LibC, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr newlocale(int categoryMask, string locale, IntPtr basedOn);

    [LibraryImport(LibC)]
    private static partial IntPtr nl_langinfo_l(int item, IntPtr locale);

    [LibraryImport(LibC)]
    private static partial void freelocale(IntPtr locale);
}
