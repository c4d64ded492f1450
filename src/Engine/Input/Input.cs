namespace PebbleSort.Engine;

/// <summary>The pointer and the keyboard in this frame.</summary>
public static class Input
{
    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>While off, <see cref="Touches"/> holds the first touch only.</summary>
    public static bool MultiTouch { get => Queue.MultiTouch; set => Queue.MultiTouch = value; }

    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    /// <summary>The fingers on the screen, counted also while <see cref="MultiTouch"/> is off.</summary>
    public static int FingerCount => Queue.FingerCount;

    /// <summary>Where the first touch is, or else the mouse.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    public static bool PointerPressed => Queue.Primary is { Phase: TouchPhase.Began };
    public static bool PointerHeld => Queue.Primary is { Phase: not TouchPhase.Ended };
    public static bool PointerReleased => Queue.Primary is { Phase: TouchPhase.Ended };
    public static bool SecondaryReleased => Queue.SecondaryReleased;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static string TypedText => Queue.TypedText;

    public static bool IsHeld(Key key) => Queue.HeldKeys.Contains(key);

    /// <summary>The key went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => Queue.PressedKeys.Contains(key);
}
