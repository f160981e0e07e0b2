namespace Zelmoria.Engine.Platform;

/// <summary>Where diagnostics go. Writing never fails.</summary>
public interface ILog
{
    void Write(string line, bool isError);
}
