/*
 * Stands in for sound: the sources share one list, which gets each clip in the order of starting.
 */
namespace Zelmoria.Headless;

/// <summary>Records every clip that is started.</summary>
public sealed class FakeAudio : IAudio
{
    private readonly List<Source> sources = [];

    public List<AudioClip> Played { get; } = [];

    public bool IsSilent => !sources.Any(source => source.IsPlaying);

    public IAudioSource CreateSource(bool loops)
    {
        sources.Add(new Source(Played));
        return sources[^1];
    }

    private sealed class Source(List<AudioClip> played) : IAudioSource
    {
        public bool IsPlaying { get; private set; }

        public void Play(AudioClip clip)
        {
            played.Add(clip);
            // No clip ends by itself; the source counts as playing until Stop.
            IsPlaying = true;
        }

        public void Stop() => IsPlaying = false;
    }
}
