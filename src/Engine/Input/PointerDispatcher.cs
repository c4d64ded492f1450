/*
 * Delivers the primary touch, hover and wheel to components on the nodes under the pointer.
 * Runtime calls Dispatch once a frame, after the input queue has advanced. A press looks up its
 * receivers by hit test and stores them, and the drag and release that follow go to those stored
 * nodes wherever the pointer has moved. Hover and wheel use a fresh hit test instead. HitAll does
 * the testing and also serves Raycast.
 */
namespace PebbleSort.Engine;

/// <summary>Turns the first touch into press, click, drag, hover and wheel events on what lies under it.</summary>
internal sealed class PointerDispatcher
{
    private const float DragThreshold = 16;

    private readonly List<Node> _hits = [];
    private readonly DrawOrder _order = new(forDrawing: false);
    /// <summary>
    /// Press, click and drag may each have a different receiver: a button can take the first two
    /// while a list above it in the tree takes the drag.
    /// </summary>
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private Node? _hovered;
    private Vector2 _pressPosition;
    private bool _isDragging;

    /// <summary>
    /// Action cannot pass the event by reference, so the handlers' in parameter needs a delegate of
    /// its own.
    /// </summary>
    private delegate void Send<in T>(T handler, in PointerEvent pointer);

    public void Dispatch()
    {
        var input = Runtime.Current.Input;
        if (input.Primary is { } touch)
        {
            _pressPosition = touch.Phase == TouchPhase.Began ? touch.Position : _pressPosition;
            var pointer = new PointerEvent(touch.Position, touch.Delta, _pressPosition);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(pointer);
                    break;
                case TouchPhase.Moved:
                    Drag(pointer);
                    break;
                case TouchPhase.Ended:
                    Release(pointer);
                    break;
            }
        }

        // Hover stays frozen while the pointer is held and catches up on release.
        if (Input.PointerReleased || (input.PointerMoved && !Input.PointerHeld))
        {
            Hover(Receiver<IHoverHandler>(TopHit(input.Pointer)));
        }

        if (input.Wheel != 0)
        {
            Notify<IWheelHandler>(
                Receiver<IWheelHandler>(TopHit(input.Pointer)), default, static (h, in _) => h.OnWheel(Input.Wheel));
        }
    }

    /// <summary>Fills the list with the nodes that take the pointer at a screen point, frontmost first.</summary>
    public void HitAll(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        LayoutQueue.Flush();
        var entries = _order.Collect();
        // Entries run from back to front, so the walk starts at the end.
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            var node = entry.Visual.Node;
            // A visual scaled to nothing has no inverse matrix and takes no pointer. A node
            // without a filter gives null, which counts as blocking; only an explicit false lets
            // the pointer through.
            if (entry.TakesPointer && entry.Visual.BlocksPointer && entry.Clip.Contains(point)
                && Matrix3x2.Invert(entry.ToScreen, out var toLocal)
                && entry.Visual.Hits(Vector2.Transform(point, toLocal))
                && node.Get<IPointerFilter>()?.Blocks(point) != false)
            {
                hits.Add(node);
            }
        }
    }

    /// <summary>
    /// Climbs from the hit node itself to the nearest one with a running handler. Nodes behind the
    /// hit are not tried, so a front node without handlers still shields them.
    /// </summary>
    private static Node? Receiver<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.ComponentList.Exists(static component => component is T && component.IsRunning))
            {
                return node;
            }
        }

        return null;
    }

    private static void Notify<T>(Node? node, in PointerEvent pointer, Send<T> send)
    {
        if (node is null)
        {
            return;
        }

        // Handlers may change the node's components, so the loop uses a snapshot and checks
        // IsRunning just before each call.
        using var components = new Snapshot<Component>(node.ComponentList);
        foreach (var component in components.Items)
        {
            if (component is T handler && component.IsRunning)
            {
                send(handler, pointer);
            }
        }
    }

    private Node? TopHit(Vector2 point)
    {
        HitAll(point, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    private void Press(in PointerEvent pointer)
    {
        var hit = TopHit(pointer.Position);
        _pressed = Receiver<IPressHandler>(hit);
        _clicked = Receiver<IClickHandler>(hit);
        _dragged = Receiver<IDragHandler>(hit);
        _isDragging = false;
        Notify<IPressHandler>(_pressed, pointer, static (h, in p) => h.OnPress(p));
    }

    private void Drag(in PointerEvent pointer)
    {
        // Measured straight from the press point: an offset of (3, 15) is about 15.3 and stays a
        // click, while (12, 12) is about 17 and starts a drag.
        if (!_isDragging && _dragged is not null && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            _clicked = null;
            // When one node takes both press and drag, its press lasts until the pointer is
            // released.
            if (_pressed != _dragged)
            {
                EndPress(pointer);
            }

            // The drag is reported from where it began, so that no movement is lost to the threshold.
            Notify<IDragHandler>(_dragged, pointer with { Position = _pressPosition }, static (h, in p) => h.OnDragBegin(p));
        }

        if (_isDragging)
        {
            Notify<IDragHandler>(_dragged, pointer, static (h, in p) => h.OnDrag(p));
        }
    }

    private void Release(in PointerEvent pointer)
    {
        // A click needs the release to find the same receiver as the press, so sliding off a
        // button cancels it even below the drag threshold.
        var isClick = _clicked is not null && _clicked == Receiver<IClickHandler>(TopHit(pointer.Position));
        // The fields are cleared before any handler runs, so one that throws leaves no old click
        // or drag behind.
        var (clicked, dragged) = (isClick ? _clicked : null, _isDragging ? _dragged : null);
        (_clicked, _dragged, _isDragging) = (null, null, false);
        EndPress(pointer);
        Notify<IClickHandler>(clicked, pointer, static (h, in p) => h.OnClick(p));
        Notify<IDragHandler>(dragged, pointer, static (h, in p) => h.OnDragEnd(p));
    }

    private void EndPress(in PointerEvent pointer)
    {
        // Taking the node out first means each press is released once: after a drag has ended it,
        // the call from Release finds null and sends nothing.
        var pressed = _pressed;
        _pressed = null;
        Notify<IPressHandler>(pressed, pointer, static (h, in p) => h.OnRelease(p));
    }

    private void Hover(Node? node)
    {
        // Only a change is reported, and the old node hears of it before the new one. Either may
        // be null.
        if (node != _hovered)
        {
            Notify<IHoverHandler>(_hovered, default, static (h, in _) => h.OnHover(false));
            _hovered = node;
            Notify<IHoverHandler>(node, default, static (h, in _) => h.OnHover(true));
        }
    }
}
