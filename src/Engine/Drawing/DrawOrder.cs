using System.Runtime.InteropServices;

namespace PebbleSort.Engine;

/// <summary>Lists the running visuals back to front, with what each inherits from the nodes above it.</summary>
internal sealed class DrawOrder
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
        var culls = state.Scroll is { } list && node == list.Content;
        var near = culls ? Near(state.Clip, state.Scroll!) : default;
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.IsShown && (!culls || child.Rect.Transformed(child.ToWorld * state.View).Overlaps(near)))
            {
                Visit(child, state);
            }
        }
    }

    private static Rect Near(Rect view, ScrollView scroll)
    {
        var grow = new Vector2(scroll.DrawMargin) + scroll.DrawAhead * view.Size
            * new Vector2(scroll.Horizontal ? 1 : 0, scroll.Vertical ? 1 : 0);
        return Rect.Between(view.Min - grow, view.Max + grow);
    }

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
