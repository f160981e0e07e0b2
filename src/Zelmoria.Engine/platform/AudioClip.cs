namespace Zelmoria.Engine.Platform;

/// <summary>Mono sound, as samples from -1 to 1.</summary>
public sealed record AudioClip(float[] Samples)
{
    public const int SampleRate = 22050;
}
