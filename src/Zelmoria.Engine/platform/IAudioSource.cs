namespace Zelmoria.Engine.Platform;

/// <summary>Plays one clip at a time.</summary>
public interface IAudioSource
{
    bool IsPlaying { get; }

    /// <summary>Plays the clip from its start, in place of whatever was playing.</summary>
    void Play(AudioClip clip);

    void Stop();
}
