namespace Zelmoria.Engine.Platform;

/// <summary>What the operating system does for the running application.</summary>
public interface IApplication
{
    SystemLanguage Language { get; }

    string Clipboard { get; set; }

    void Quit();

    /// <summary>Opens an address in the browser; a relative one names a page shipped beside the program.</summary>
    bool OpenUrl(string address);

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}
