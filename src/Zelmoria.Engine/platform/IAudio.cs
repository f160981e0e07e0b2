namespace Zelmoria.Engine.Platform;

/// <summary>The sound output. Without a device its sources are silent.</summary>
public interface IAudio
{
    IAudioSource CreateSource(bool loops);
}
