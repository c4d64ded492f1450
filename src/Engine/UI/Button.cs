namespace PebbleSort.Engine;

/// <summary>Raises <see cref="Clicked"/>; it swells under the mouse, sinks while pressed and greys when unusable.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.93f;
    private const float ReactionTime = 0.08f;
    private const float UnusableAlpha = 0.55f;

    private Tween? _reaction;
    private bool _isPressed;
    private bool _isHovered;

    public event Action? Clicked;

    /// <summary>The button's picture, for owners that swap it.</summary>
    public Image? Image { get; set; }

    /// <summary>What reacts to the pointer: a child, so that the area that takes the click stays as it is.</summary>
    public Fader? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face?.Alpha = value ? 1 : UnusableAlpha;
        }
    } = true;

    /// <summary>Whether the pointer is down on the button, or over it.</summary>
    public bool IsPressed => _isPressed;

    public bool IsHovered => _isHovered;

    /// <summary>Runs the click handlers, as a click by the player would.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearHandlers() => Clicked = null;

    void IPressHandler.OnPress(in PointerEvent pointer) => React(isPressed: true, _isHovered);

    void IPressHandler.OnRelease(in PointerEvent pointer) => React(isPressed: false, _isHovered);

    void IHoverHandler.OnHover(bool isOver) => React(_isPressed, isOver);

    void IClickHandler.OnClick(in PointerEvent pointer)
    {
        if (Interactable)
        {
            Click();
        }
    }

    protected override void OnDisabled()
    {
        (_isPressed, _isHovered) = (false, false);
        _reaction?.Stop();
        Face?.Node.Scale = Vector2.One;
    }

    private void React(bool isPressed, bool isHovered)
    {
        (_isPressed, _isHovered) = (isPressed, isHovered);
        _reaction?.Stop();
        var scale = !Interactable ? 1 : isPressed ? PressScale : isHovered ? HoverScale : 1;
        _reaction = Face?.ScaleTo(scale, ReactionTime).Unscaled();
    }
}
