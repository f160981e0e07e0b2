using System.Runtime.InteropServices;

namespace Zelmoria.Desktop;

internal sealed unsafe class DesktopApplication : IApplication
{
    /// <summary>How many times quitting has been asked since the request was last taken. A signal asks from a thread of its own.</summary>
    private int quitRequests;

    /// <summary>Whether the player, the game or a signal has asked to quit since the request was last taken.</summary>
    public bool IsQuitAsked => Volatile.Read(ref quitRequests) > 0;

    public SystemLanguage Language
    {
        get
        {
            int count;
            SDL_Locale** locales = SDL_GetPreferredLocales(&count);
            string name = count > 0 ? $"{Read(locales[0]->language)}-{Read(locales[0]->country)}" : "";
            SDL_free(locales);
            return Locale.LanguageOf(name);
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Asks to quit; from any thread.</summary>
    public void Quit() => Interlocked.Increment(ref quitRequests);

    /// <summary>Tells whether quitting was asked for, and forgets it, so that a second request is told as well.</summary>
    public bool TakeQuitRequest() => Interlocked.Exchange(ref quitRequests, 0) > 0;

    public bool OpenUrl(string address)
    {
        Uri url = Uri.TryCreate(address, UriKind.Absolute, out Uri? absolute)
            ? absolute
            : new Uri(Path.Combine(AppContext.BaseDirectory, address));
        if (SDL_OpenURL(url.AbsoluteUri))
        {
            return true;
        }

        Log.Error($"{url} could not be opened: {SDL_GetError()}");
        return false;
    }

    /// <summary>A desktop program needs no permissions.</summary>
    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    private static string? Read(byte* text) => Marshal.PtrToStringUTF8((nint)text);
}
