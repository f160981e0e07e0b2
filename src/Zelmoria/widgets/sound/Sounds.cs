namespace Zelmoria.Widgets;

/// <summary>The game's two sounds, synthesised when they are first asked for.</summary>
public static class Sounds
{
    public const string Music = "sound/bgm_1";
    public const string Click = "sound/click";

    private const float BeatSeconds = 0.5f;

    /// <summary>Fmaj7, Em7, Dm7 and Cmaj7, as MIDI notes from the bass up.</summary>
    private static readonly int[][] Chords = [[53, 60, 64, 69, 72], [52, 59, 62, 67, 71], [50, 57, 60, 65, 69], [48, 55, 59, 64, 67]];

    /// <summary>Which note of the chord sounds on each beat of a bar.</summary>
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 4, 3, 2, 3];

    private static readonly Dictionary<string, Lazy<AudioClip>> Clips = new() { [Music] = new(ComposeMusic), [Click] = new(ComposeClick) };

    public static AudioClip Load(string path) => Clips[path].Value;

    private static AudioClip ComposeClick()
    {
        const float Seconds = 0.06f;
        float[] samples = new float[SamplesIn(Seconds)];
        AddNote(samples, start: 0, Seconds, note: 86, volume: 0.25f);
        return new AudioClip(samples);
    }

    private static AudioClip ComposeMusic()
    {
        float[] samples = new float[SamplesIn(Chords.Length * Arpeggio.Length * BeatSeconds)];
        foreach ((int beat, int note) in Chords.SelectMany(chord => Arpeggio.Select(position => chord[position])).Index())
        {
            bool isBass = beat % Arpeggio.Length == 0;
            AddNote(samples, beat * BeatSeconds, seconds: isBass ? 4 : 1.8f, note, volume: isBass ? 0.16f : 0.09f);
        }

        return new AudioClip(samples);
    }

    /// <summary>Mixes in a soft, bell-like note. One that rings past the end goes on at the start, so the loop has no seam.</summary>
    private static void AddNote(float[] samples, float start, float seconds, int note, float volume)
    {
        float radiansPerSample = MathF.Tau * 440 * MathF.Pow(2, (note - 69) / 12f) / AudioClip.SampleRate;
        (int first, int length) = (SamplesIn(start), SamplesIn(seconds));
        for (int index = 0; index < length; index++)
        {
            float progress = (float)index / length;
            float envelope = Math.Min(1, progress * 60) * (1 - progress) * (1 - progress) * (1 - progress);
            float tone = MathF.Sin(index * radiansPerSample) + 0.2f * (1 - progress) * MathF.Sin(2 * index * radiansPerSample);
            samples[(first + index) % samples.Length] += volume * envelope * tone;
        }
    }

    private static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate);
}
