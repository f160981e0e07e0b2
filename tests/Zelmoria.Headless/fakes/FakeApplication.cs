/*
 * Answers the game's requests without carrying them out: addresses and permissions are listed and
 * quitting only sets a flag, for a test to read.
 */
namespace Zelmoria.Headless;

/// <summary>Records what the game asks of the operating system.</summary>
public sealed class FakeApplication(SystemLanguage language) : IApplication
{
    public SystemLanguage Language => language;

    public string Clipboard { get; set; } = "";

    public bool HasQuit { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public List<string> RequestedPermissions { get; } = [];

    public void Quit() => HasQuit = true;

    public bool OpenUrl(string address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    /// <summary>
    /// Stays false even after a request, so a permission is never granted.
    /// </summary>
    public bool HasPermission(string permission) => false;

    public void RequestPermission(string permission) => RequestedPermissions.Add(permission);
}
