namespace Zelmoria.Desktop;

/// <summary>Sound through the default output. The device is opened at the first sound; without one the game is silent.</summary>
internal sealed unsafe class DesktopAudio : IAudio
{
    private readonly List<Source> sources = [];

    public IAudioSource CreateSource(bool loops)
    {
        sources.Add(new Source(loops));
        return sources[^1];
    }

    /// <summary>Queues a looping clip's next round before the current one runs out.</summary>
    public void KeepLooping() => sources.ForEach(source => source.TopUp());

    private sealed class Source(bool loops) : IAudioSource
    {
        private SDL_AudioStream* stream;
        private bool hasTriedToOpen;
        private AudioClip? clip;

        public bool IsPlaying => clip is not null && QueuedSamples > 0;

        private int QueuedSamples => SDL_GetAudioStreamQueued(stream) / sizeof(float);

        public void Play(AudioClip clip)
        {
            Stop();
            if (Open())
            {
                this.clip = clip;
                Queue(clip);
            }
        }

        public void Stop()
        {
            if (clip is not null)
            {
                SDL_ClearAudioStream(stream);
                clip = null;
            }
        }

        public void TopUp()
        {
            if (loops && clip is not null && QueuedSamples < clip.Samples.Length / 2)
            {
                Queue(clip);
            }
        }

        private void Queue(AudioClip next)
        {
            fixed (float* samples = next.Samples)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, next.Samples.Length * sizeof(float));
            }
        }

        private bool Open()
        {
            if (!hasTriedToOpen)
            {
                hasTriedToOpen = true;
                var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
                stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                    ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
                    : null;
                if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
                {
                    Log.Error($"There is no sound: {SDL_GetError()}");
                }
            }

            return stream is not null;
        }
    }
}
