namespace Dwellmend.Engine;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter, Escape }

/// <summary>The queue that the window and the automatic player feed. Positions are view pixels from the bottom left.</summary>
public static class Input
{
    static readonly Queue<Entry> queue = new();

    enum Kind { Move, Press, Release, Scroll, Text, Key }

    /// <summary>Where the pointer is as of the events delivered so far.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public static bool IsPointerDown { get; private set; }
    public static bool HasPendingEvents => queue.Count > 0;

    /// <summary>A text field has the focus, so the window should report typing.</summary>
    public static bool WantsText => TextField.Focused is not null;

    public static void Move(Vector2 position) => queue.Enqueue(new(Kind.Move, position));
    public static void Press(Vector2 position) => queue.Enqueue(new(Kind.Press, position));
    public static void Release(Vector2 position) => queue.Enqueue(new(Kind.Release, position));

    /// <summary>Turns the wheel under the pointer; positive notches go towards the start of a list.</summary>
    public static void Scroll(float notches) => queue.Enqueue(new(Kind.Scroll, Notches: notches));

    public static void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));
    public static void PressKey(EditKey key) => queue.Enqueue(new(Kind.Key, Key: key));

    internal static void Deliver()
    {
        while (queue.TryDequeue(out var entry))
        {
            switch (entry.Kind)
            {
                // A mouse reports far more often than frames are drawn; the last move of a run is enough.
                case Kind.Move when !(queue.TryPeek(out var next) && next.Kind == Kind.Move):
                    MoveTo(entry.Position);
                    break;
                case Kind.Press when !IsPointerDown:
                    (PointerPosition, IsPointerDown) = (entry.Position, true);
                    PointerRouter.Press(entry.Position);
                    // The rest waits for the next frame, so that even an instant click is held for one update.
                    return;
                case Kind.Release when IsPointerDown:
                    MoveTo(entry.Position);
                    IsPointerDown = false;
                    PointerRouter.Release();
                    break;
                case Kind.Scroll:
                    PointerRouter.Scroll(PointerPosition, entry.Notches);
                    break;
                case Kind.Text:
                    TextField.Focused?.Insert(entry.Text);
                    break;
                case Kind.Key:
                    TextField.Focused?.Edit(entry.Key);
                    break;
            }
        }
    }

    static void MoveTo(Vector2 position)
    {
        if (position == PointerPosition)
            return;
        PointerPosition = position;
        if (IsPointerDown)
            PointerRouter.Drag(position);
    }

    readonly record struct Entry(
        Kind Kind, Vector2 Position = default, float Notches = 0, string Text = "", EditKey Key = default);
}
