namespace Zelmoria.Engine.Scene;

/// <summary>
/// The one way into a scene for pointer, wheel, keys and text; positions are in pixels.
/// Everything goes through hit testing, so whatever is covered takes no input of any kind.
/// </summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>How far, in canvas units, the pointer may slip before a press in a list becomes a drag.</summary>
    private const float DragThreshold = 12;

    private Vector2? pointer;
    private Pressable? hovered;
    private Press? press;
    private InputField? focus;

    /// <summary>The field that typing goes to: the focused one, unless it is hidden or covered.</summary>
    public InputField? ActiveField => focus is { IsVisible: true } && Reaches(focus) ? focus : null;

    public void Focus(InputField field)
    {
        focus = field;
        stage.Invalidate();
    }

    /// <summary>Whether the pointer, put on the middle of a node, would land on that node.</summary>
    public bool Reaches(Node node)
    {
        stage.UpdateLayout();
        return stage.Root.Bounds.Contains(node.Bounds.Center) && NodeAt(node.Bounds.Center) == node;
    }

    /// <summary>The node that the pointer would land on at a point in canvas units.</summary>
    public Node? NodeAt(Vector2 point)
    {
        stage.UpdateLayout();
        return stage.Root.HitTest(point);
    }

    public void PointerMove(Vector2 pixel)
    {
        Vector2 point = pixel / stage.Scale;
        pointer = point;
        if (press is not null)
        {
            Drag(press, point);
        }

        RefreshHover();
    }

    public void PointerDown(Vector2 pixel)
    {
        CancelPress();
        PointerMove(pixel);
        Vector2 point = pixel / stage.Scale;
        if (NodeAt(point) is not { } target)
        {
            return;
        }

        press = new Press(target, point);
        switch (target)
        {
            case Pressable control:
                control.IsHeld = control.Interactable;
                break;
            case InputField field:
                Focus(field);
                field.PlaceCaret(point, extendSelection: false);
                break;
            case ScrollView list when list.IsOnScrollBar(point):
                list.BeginDrag(point);
                press.Dragged = list;
                break;
        }
    }

    public void PointerUp(Vector2 pixel)
    {
        PointerMove(pixel);
        Pressable? clicked = hovered is { IsHeld: true, Interactable: true } ? hovered : null;
        CancelPress();
        clicked?.Click();
    }

    /// <summary>The pointer has left the window.</summary>
    public void PointerLeave()
    {
        pointer = null;
        RefreshHover();
    }

    /// <summary>Turns the wheel at the pointer; positive notches scroll up.</summary>
    public void Wheel(float notches)
    {
        // A recycled row may show another record by the time the button is let go.
        CancelPress();
        if (pointer is { } point)
        {
            NodeAt(point)?.Closest<ScrollView>()?.Wheel(notches);
        }
    }

    public void KeyDown(Key key, bool shift = false) => ActiveField?.Press(key, shift);

    public void Type(string text) => ActiveField?.Insert(text);

    /// <summary>The input method's unfinished text, with its cursor counted in characters.</summary>
    public void Compose(string text, int cursor) => (text.Length == 0 ? focus : ActiveField)?.Compose(text, cursor);

    internal void RefreshHover()
    {
        Pressable? under = pointer is { } point && press?.Dragged is null ? NodeAt(point) as Pressable : null;
        if (under != hovered)
        {
            hovered?.IsHovered = false;
            hovered = under;
            hovered?.IsHovered = true;
        }
    }

    private void Drag(Press held, Vector2 point)
    {
        if (held.Target is InputField field && field == ActiveField)
        {
            field.PlaceCaret(point, extendSelection: true);
        }
        else if (held.Target.Closest<ScrollView>() is { } list)
        {
            if (NodeAt(held.Origin)?.Closest<ScrollView>() != list)
            {
                // A dialog has opened over the list.
                CancelPress();
                return;
            }

            if (held.Dragged is null && Vector2.Distance(point, held.Origin) > DragThreshold)
            {
                (held.Target as Pressable)?.IsHeld = false;
                list.BeginDrag(held.Origin);
                held.Dragged = list;
            }

            held.Dragged?.DragTo(point);
        }
    }

    private void CancelPress()
    {
        (press?.Target as Pressable)?.IsHeld = false;
        press = null;
    }

    private sealed record Press(Node Target, Vector2 Origin)
    {
        public ScrollView? Dragged { get; set; }
    }
}
