namespace Zelmoria.Engine.Platform;

/// <summary>Files in the application's data folder. Every failure is an <see cref="IOException"/>.</summary>
public interface IFiles
{
    string Folder { get; }

    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>
    /// Writes the lines as UTF-8 without a byte-order mark, with a line feed between each two.
    /// The old file stays whole until the new one is safely on disk.
    /// </summary>
    void Write(string path, params IEnumerable<string> lines);

    void Delete(string path);

    /// <summary>Renames a damaged file so that it is neither read again nor overwritten, and returns its new path.</summary>
    string SetAside(string path);
}
