namespace PebbleSort.Meta;

/// <summary>What both masks share: the overlay, its pointer filter and the conversions to the mask's canvas.</summary>
public abstract class GuideUIMask : Component, IUIGuide
{
    public float _shrinkTime = 0.2f;
    public GuideMaterial _material = null!;
    public GuideUIPenetrate? _eventPenetrate;

    /// <summary>The target's corners in world (screen) space: bottom-left, top-left, top-right, bottom-right.</summary>
    protected readonly Vector2[] _corners = new Vector2[4];

    public Rect? Target { get; private set; }
    public Rect? EventTarget { get; private set; }
    public Canvas? CurrentCanvas { get; private set; }

    public void SetTarget(Rect? target, Rect? eventTarget, Canvas canvas)
    {
        (Target, EventTarget, CurrentCanvas) = (target, eventTarget, canvas);
        if (target is { } area)
        {
            _corners[0] = area.Min;
            _corners[1] = new Vector2(area.X, area.Max.Y);
            _corners[2] = area.Max;
            _corners[3] = new Vector2(area.Max.X, area.Y);
        }

        // Setting a new target while shown opens the hole again from the screen's size.
        if (Node.IsShown && Enabled)
        {
            Open();
        }
    }

    public abstract void Full();

    protected override void OnCreated()
    {
        var overlay = Node.Get<HoleOverlay>() ?? Node.Attach(new HoleOverlay());
        _material = new GuideMaterial(overlay);
    }

    protected override void OnEnabled() => Open();

    protected override void OnFrame()
    {
        if (Target is not null)
        {
            Shrink(Clock.UnscaledDelta);
        }
    }

    protected abstract void OpenOn(Vector2 center);

    protected abstract void Shrink(float delta);

    protected Vector2 CanvasPos(Vector2 world) => GuideManager.WorldToCanvasPos(CurrentCanvas, world);

    /// <summary>The corners of the mask's own canvas, in canvas positions: bottom-left, top-left, top-right, bottom-right.</summary>
    protected Vector2[] CanvasCorners()
    {
        var rect = CurrentCanvas?.Node.Rect ?? Node.Rect;
        return [rect.Min, new Vector2(rect.X, rect.Max.Y), rect.Max, new Vector2(rect.Max.X, rect.Y)];
    }

    private void Open()
    {
        if (Target is null)
        {
            return;
        }

        _eventPenetrate = Node.Get<GuideUIPenetrate>() ?? Node.Attach(new GuideUIPenetrate());
        _eventPenetrate._target = EventTarget;
        var bottomLeft = CanvasPos(_corners[0]);
        var center = new Vector2(
            (bottomLeft.X + CanvasPos(_corners[3]).X) / 2,
            (bottomLeft.Y + CanvasPos(_corners[1]).Y) / 2);
        _material.SetVector("_Center", new Vector4(center.X, center.Y, 0, 0));

        // A press awaited apart from the target (the chest bar's tip, answered by Next) gets its own opening, so
        // that what the hand points at is not left in the dark.
        _material.Overlay.Window = EventTarget is { } press && Target is { } shown && !(shown.Contains(press.Min) && shown.Contains(press.Max))
            ? Rect.Between(CanvasPos(press.Min), CanvasPos(press.Max))
            : null;
        OpenOn(center);
    }
}
