namespace Zelmoria.Engine.Scene;

/// <summary>Runs a scene: scales it to the screen, steps its frames, feeds it input and paints it.</summary>
public sealed class Stage
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in seconds. It is the same on every display.</summary>
    public const float FrameTime = 1f / FramesPerSecond;

    private readonly Vector2 referenceSize;
    private readonly List<Node> behaviours;
    private bool needsLayout = true;

    /// <summary>
    /// Starts the scene under <paramref name="root"/>, which was laid out for a canvas of <paramref name="referenceSize"/>.
    /// </summary>
    public Stage(Node root, Vector2 referenceSize, ScreenMetrics screen)
    {
        this.referenceSize = referenceSize;
        Root = root;
        Screen = screen;
        Input = new InputRouter(this);
        root.Stage = this;
        FitCanvas();
        behaviours = [.. root.Subtree().Where(node => node is IBehaviour)];
        behaviours.ForEach(node => ((IBehaviour)node).Start());
    }

    public event Action? Resized;

    public Node Root { get; }

    public ScreenMetrics Screen { get; private set; }

    public InputRouter Input { get; }

    public Timers Timers { get; } = new();

    /// <summary>0 scales the canvas by the reference width, 1 by the reference height; values between blend the two.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            FitCanvas();
        }
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether anything visible has changed since the last <see cref="Paint"/>.</summary>
    public bool NeedsPaint { get; private set; }

    public void Resize(ScreenMetrics screen)
    {
        Screen = screen;
        FitCanvas();
        Resized?.Invoke();
    }

    /// <summary>Runs one frame of logic.</summary>
    public void Tick()
    {
        Device.Writes.Pump();
        Timers.Tick();
        foreach (Node node in behaviours)
        {
            if (node.IsVisible)
            {
                ((IBehaviour)node).Update();
            }
        }
    }

    public void Paint(PixelBuffer target)
    {
        Input.RefreshHover();
        UpdateLayout();
        using var painter = new Painter(target, Scale);
        Root.PaintTree(painter);
        NeedsPaint = false;
    }

    public void UpdateLayout()
    {
        if (needsLayout)
        {
            Root.Arrange();
            needsLayout = false;
        }
    }

    public void Invalidate() => needsLayout = NeedsPaint = true;

    public void Quit() => behaviours.ForEach(node => ((IBehaviour)node).Quit());

    private void FitCanvas()
    {
        Scale = MathF.Pow(Screen.Width / referenceSize.X, 1 - Match) * MathF.Pow(Screen.Height / referenceSize.Y, Match);
        Root.Bounds = new Rect(0, 0, Screen.Width / Scale, Screen.Height / Scale);
        Invalidate();
    }
}
