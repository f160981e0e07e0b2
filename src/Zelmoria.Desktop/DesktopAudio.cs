namespace Zelmoria.Desktop;

/// <summary>
/// Sound through the default output. The device is opened at the first sound, and tried only then: without one the game is
/// silent, and says so once in its log.
/// </summary>
internal sealed unsafe class DesktopAudio : IAudio
{
    private static readonly SDL_AudioSpec Format = new() { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };

    private readonly List<Source> sources = [];
    private SDL_AudioDeviceID device;
    private bool hasTriedDevice;

    public IAudioSource CreateSource(bool loops)
    {
        sources.Add(new Source(this, loops));
        return sources[^1];
    }

    /// <summary>Queues a looping clip's next round before the current one runs out.</summary>
    public void KeepLooping() => sources.ForEach(source => source.TopUp());

    /// <summary>A stream that plays on the device, opening the device the first time; null when there is no sound.</summary>
    private SDL_AudioStream* OpenStream()
    {
        SDL_AudioSpec format = Format;
        if (!hasTriedDevice)
        {
            hasTriedDevice = true;
            device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
            if (device == 0)
            {
                Log.Error($"There is no sound: {SDL_GetError()}");
            }
        }

        if (device == 0)
        {
            return null;
        }

        SDL_AudioStream* stream = SDL_CreateAudioStream(&format, &format);
        if (stream is not null && !SDL_BindAudioStream(device, stream))
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        if (stream is null)
        {
            Log.Error($"A sound cannot be played: {SDL_GetError()}");
        }

        return stream;
    }

    private sealed class Source(DesktopAudio audio, bool loops) : IAudioSource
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
                stream = audio.OpenStream();
            }

            return stream is not null;
        }
    }
}
