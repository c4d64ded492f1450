/*
 * Queues input events as the host reports them and turns them into per-frame state. Each Advance
 * resets what belonged to the last frame, then applies events from the head of the queue until one
 * has to wait. A waiting event holds back all those behind it, which keeps the order across
 * touches, keys and text. The static Input class and PointerDispatcher read the result after
 * Advance.
 */
using System.Runtime.InteropServices;

namespace PebbleSort.Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames. A press, the movement after it and the release each
/// get a frame of their own, so the game sees all three however quickly they came.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The touch id of the mouse.</summary>
    public const long Mouse = -1;

    private readonly Queue<Event> _events = new();
    private readonly List<Touch> _touches = [];
    /// <summary>
    /// Set by a press that finds no touch in the list, and kept after that touch is gone.
    /// </summary>
    private long? _primaryId;

    private enum Kind
    {
        Press,
        Move,
        Release,
        SecondaryRelease,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    internal bool MultiTouch { get; set; } = true;
    internal Vector2 Pointer { get; private set; } = new(-1);
    internal bool PointerMoved { get; private set; }
    internal bool SecondaryReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];
    internal int FingerCount => _touches.Count;
    /// <summary>
    /// With fingers 1 and 2 down, lifting 1 leaves 2 at the front, but its id is not the primary
    /// one, so this turns null and finger 2 does not take over.
    /// </summary>
    internal Touch? Primary => _touches.Count > 0 && _touches[0].Id == _primaryId ? _touches[0] : null;

    /// <summary>
    /// A view of the list's own storage, to be read before the next Advance changes the list.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches =>
        CollectionsMarshal.AsSpan(_touches)[..(MultiTouch ? _touches.Count : Primary is null ? 0 : 1)];

    public void Press(Vector2 at, long id = Mouse) => _events.Enqueue(new Event(Kind.Press, at, id));

    public void Move(Vector2 to, long id = Mouse) => _events.Enqueue(new Event(Kind.Move, to, id));

    public void Release(Vector2 at, long id = Mouse) => _events.Enqueue(new Event(Kind.Release, at, id));

    public void ReleaseSecondary() => _events.Enqueue(new Event(Kind.SecondaryRelease));

    /// <summary>
    /// The notches travel in the Y of the event's position.
    /// </summary>
    public void TurnWheel(float notches) => _events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void SetKey(Key key, bool isDown) => _events.Enqueue(new Event(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void Type(string text) => _events.Enqueue(new Event(Kind.Text, Text: text));

    internal void Advance()
    {
        // An ended touch has been visible for one frame by now. Removing it before new events are
        // applied lets its id be pressed again.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        }

        (PointerMoved, SecondaryReleased, Wheel, TypedText) = (false, false, 0, "");
        PressedKeys.Clear();
        // The event is only peeked at, so a refused one stays at the head for the next frame.
        while (_events.TryPeek(out var next) && TryApply(next))
        {
            _events.Dequeue();
        }
    }

    private bool TryApply(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press or Kind.Move or Kind.Release:
                return TryApplyTouch(next);
            case Kind.SecondaryRelease:
                SecondaryReleased = true;
                return true;
            case Kind.Wheel:
                Wheel += next.At.Y;
                return true;
            // Keys and text wait for one another, so that an editor sees them in the order typed.
            case Kind.KeyDown when PressedKeys.Count == 0 && TypedText.Length == 0:
                HeldKeys.Add(next.Key);
                PressedKeys.Add(next.Key);
                return true;
            // Waiting here keeps a quickly tapped key in HeldKeys for the frame in which it was
            // pressed.
            case Kind.KeyUp when PressedKeys.Count == 0:
                HeldKeys.Remove(next.Key);
                return true;
            case Kind.Text when PressedKeys.Count == 0:
                TypedText += next.Text;
                return true;
            // A guard above failed. Advance clears the pressed keys and the text first, so the
            // event passes in the next frame.
            default:
                return false;
        }
    }

    /// <summary>
    /// Press at (0, 0) and release at (5, 0), queued together, take three frames: Began, then Moved
    /// to (5, 0) with the release still queued, then Ended.
    /// </summary>
    private bool TryApplyTouch(in Event next)
    {
        var index = IndexOf(next.Id);
        if (index >= 0)
        {
            var touch = _touches[index];
            var moves = next.At != touch.Position;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended
                || (next.Kind == Kind.Release && touch.Phase == TouchPhase.Moved))
            {
                return false;
            }

            var phase = moves ? TouchPhase.Moved : next.Kind == Kind.Release ? TouchPhase.Ended : touch.Phase;
            // The delta adds up within a frame: moves from 0 to 3 and on to 5 report 5, not 2.
            _touches[index] = new Touch(touch.Id, phase, next.At, touch.Delta + next.At - touch.Position);
            Follow(next);
            return !(moves && next.Kind == Kind.Release);
        }

        // For an id that is not down, a move only steers the pointer, as a hovering mouse does,
        // and a release is used up without a touch.
        if (next.Kind == Kind.Press)
        {
            _primaryId = _touches.Count == 0 ? next.Id : _primaryId;
            _touches.Add(new Touch(next.Id, TouchPhase.Began, next.At, default));
        }

        Follow(next);
        return true;
    }

    private void Follow(in Event next)
    {
        // Other fingers do not pull the pointer away while a touch is listed.
        if (_touches.Count == 0 || next.Id == _primaryId)
        {
            PointerMoved |= Pointer != next.At;
            Pointer = next.At;
        }
    }

    private int IndexOf(long id)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Id != id)
        {
            index--;
        }

        return index;
    }

    private readonly record struct Event(Kind Kind, Vector2 At = default, long Id = 0, Key Key = default, string? Text = null);
}
