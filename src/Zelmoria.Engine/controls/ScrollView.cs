namespace Zelmoria.Engine.Controls;

/// <summary>A window onto taller content, moved by the wheel, by dragging, or by the slim bar at its right edge.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 110;
    private const float BarGrip = 24;
    private const float BarWidth = 6;
    private const float BarInset = 6;
    private const float MinThumbHeight = 56;

    private static readonly Color BarColor = Color.White.WithAlpha(0.25f);

    private float windowHeight;
    private (float PointerY, float Offset, float Speed) drag;

    public ScrollView(Node content)
    {
        Content = content;
        BlocksPointer = true;
        Add(content.Named("content"));
    }

    /// <summary>Raised when another stretch of the content has come into view.</summary>
    public event Action? Moved;

    public Node Content { get; }

    /// <summary>How far the content is scrolled, from 0 at its top to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get;
        set
        {
            float clamped = Math.Clamp(value, 0, MaxOffset);
            if (field != clamped)
            {
                Change(ref field, clamped);
                Moved?.Invoke();
            }
        }
    }

    public float MaxOffset => Math.Max(0, Content.PreferredHeight(Bounds.Width) - Bounds.Height);

    protected override bool Clips => true;

    private float ThumbHeight => Math.Max(MinThumbHeight, TrackHeight * Bounds.Height / (Bounds.Height + MaxOffset));

    private float TrackHeight => Bounds.Height - 2 * BarInset;

    private Rect Thumb => new(
        Bounds.Right - BarInset - BarWidth,
        Bounds.Y + BarInset + (TrackHeight - ThumbHeight) * (Offset / MaxOffset),
        BarWidth,
        ThumbHeight);

    /// <summary>Scrolls to a share of the way up: 0 is the bottom, 1 the top.</summary>
    public void SetNormalizedPosition(float position)
    {
        RebuildLayout();
        Offset = (1 - position) * MaxOffset;
    }

    /// <summary>
    /// Moves the content by this much without the player's doing, as when something above the view has changed its height.
    /// A drag in progress moves along, so that what is under the pointer stays there.
    /// </summary>
    public void Shift(float by)
    {
        float before = Offset;
        Offset += by;
        drag.Offset += Offset - before;
    }

    internal void Wheel(float notches) => Offset -= notches * WheelStep;

    internal bool IsOnScrollBar(Vector2 point) => MaxOffset > 0 && point.X >= Bounds.Right - BarGrip;

    internal void BeginDrag(Vector2 point)
    {
        float speed = -1;
        if (IsOnScrollBar(point))
        {
            speed = MaxOffset / Math.Max(1, TrackHeight - ThumbHeight);
            if (point.Y < Thumb.Y || point.Y > Thumb.Bottom)
            {
                Offset += (point.Y - Thumb.Center.Y) * speed;
            }
        }

        drag = (point.Y, Offset, speed);
    }

    internal void DragTo(Vector2 point) => Offset = drag.Offset + (point.Y - drag.PointerY) * drag.Speed;

    protected override void PlaceChildren()
    {
        // The content or the window may have changed size.
        Offset = Math.Min(Offset, MaxOffset);
        Content.Bounds = Bounds with { Y = Bounds.Y - Offset, Height = Bounds.Height + MaxOffset };
        if (windowHeight != Bounds.Height)
        {
            windowHeight = Bounds.Height;
            Moved?.Invoke();
        }
    }

    protected override void PaintOver(Painter painter)
    {
        if (MaxOffset > 0)
        {
            painter.FillBox(Thumb, BarColor, BarWidth / 2);
        }
    }
}
