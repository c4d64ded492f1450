using System.Runtime.InteropServices;

namespace PebbleSort.Engine;

/// <summary>Lists the running visuals back to front, with what each inherits from the nodes above it.</summary>
internal sealed class DrawOrder(bool forDrawing)
{
    private readonly List<Entry> _entries = [];
    private readonly List<(long Order, int Index)> _keys = [];

    public ReadOnlySpan<Entry> Collect()
    {
        _entries.Clear();
        _keys.Clear();
        Visit(Scene.Root, new Inherited { View = Camera.MainView, Clip = Screen.Bounds, Alpha = 1, TakesPointer = true });
        var entries = CollectionsMarshal.AsSpan(_entries);
        CollectionsMarshal.AsSpan(_keys).Sort(entries);
        return entries;
    }

    private static long Key(bool isUI, int order, int orderInGroup) =>
        (isUI ? 1L << 56 : 0) + ((long)order << 20) + orderInGroup;

    private void Visit(Node node, Inherited state)
    {
        var components = CollectionsMarshal.AsSpan(node.ComponentList);
        foreach (var component in components)
        {
            switch (component.IsRunning ? component : null)
            {
                case Canvas canvas:
                    state.View = canvas.Camera is { IsRunning: true } camera ? camera.View : Matrix3x2.Identity;
                    state.Canvas = canvas;
                    state.Clip = Screen.Bounds;
                    break;
                case SortGroup group:
                    state.Group ??= group;
                    break;
                case Fader fader:
                    state.Alpha *= fader.Alpha;
                    state.TakesPointer &= fader.TakesPointer;
                    break;
                case Clipper:
                    state.Clip = state.Clip.Intersect(node.Rect.Transformed(node.ToWorld * state.View));
                    break;
                case ScrollView scroll:
                    state.Scroll = scroll;
                    break;
            }
        }

        foreach (var component in components)
        {
            if (component is Visual { IsRunning: true } visual)
            {
                var key = state.Canvas is { } canvas ? Key(canvas.SortingLayer == SortingLayers.UI, canvas.SortingOrder, 0)
                    : state.Group is { } group ? Key(false, group.SortingOrder, visual.SortingOrder)
                    : Key(false, visual.SortingOrder, 0);
                _keys.Add((key, _entries.Count));
                _entries.Add(new Entry(visual, node.ToWorld * state.View, state.Clip, state.Alpha, state.TakesPointer));
            }
        }

        // A long list draws only the items near its view: what lies wholly outside the clip would be cut anyway.
        // It draws them all whenever it is shown or drawn at a new size, such as while it grows into view, so that
        // what a visual prepares on its first draw at a size (text laid out, glyphs drawn) is done by then, as it
        // was when every item was drawn, and not while the list is scrolled.
        var list = state.Scroll is { } shown && node == shown.Content ? shown : null;
        var size = list is null ? default : SizeOf(node.ToWorld * state.View);
        var culls = list is not null && (!forDrawing || list.SizeDrawnWhole == size);
        var near = culls ? Near(state.Clip, list!.DrawMargin) : default;
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.IsShown && (!culls || child.Rect.Transformed(child.ToWorld * state.View).Overlaps(near)))
            {
                Visit(child, state);
            }
        }

        if (list is not null && forDrawing)
        {
            list.SizeDrawnWhole = size;
        }
    }

    private static Vector2 SizeOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static Rect Near(Rect view, float margin) =>
        new(view.X - margin, view.Y - margin, view.Width + 2 * margin, view.Height + 2 * margin);

    public readonly record struct Entry(Visual Visual, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool TakesPointer);

    private struct Inherited
    {
        public Matrix3x2 View;
        public Rect Clip;
        public Canvas? Canvas;
        public SortGroup? Group;
        public float Alpha;
        public bool TakesPointer;
        public ScrollView? Scroll;
    }
}
