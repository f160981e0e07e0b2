namespace Zelmoria.Engine.Scene;

/// <summary>
/// Where a node lies in its parent along one axis. Each of its two edges is a share of the parent's length plus an offset.
/// </summary>
public readonly record struct Anchor(float StartShare, float StartOffset, float EndShare, float EndOffset)
{
    /// <summary>Vertically: centred, and as tall as the node's content.</summary>
    public static readonly Anchor Fitted = Center(0) with { IsFitted = true };

    public bool IsFitted { get; private init; }

    /// <summary>The length, when it does not depend on the parent or the content.</summary>
    public float? FixedSize => StartShare == EndShare && !IsFitted ? EndOffset - StartOffset : null;

    /// <summary>The parent's whole length, less a margin at each end.</summary>
    public static Anchor Fill(float margin = 0) => Fill(margin, margin);

    public static Anchor Fill(float before, float after) => new(0, before, 1, -after);

    /// <summary>A fixed length, measured from the left or the top.</summary>
    public static Anchor Start(float offset, float size) => new(0, offset, 0, offset + size);

    /// <summary>A fixed length, measured from the right or the bottom.</summary>
    public static Anchor End(float offset, float size) => new(1, -offset - size, 1, -offset);

    public static Anchor Center(float size, float offset = 0) => new(0.5f, offset - size / 2, 0.5f, offset + size / 2);

    /// <summary>The stretch between two shares of the parent's length.</summary>
    public static Anchor Share(float start, float end) => new(start, 0, end, 0);

    internal (float Start, float Size) Resolve(float origin, float length) =>
        (origin + StartShare * length + StartOffset, (EndShare - StartShare) * length + (EndOffset - StartOffset));
}
