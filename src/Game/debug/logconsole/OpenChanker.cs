/*
 * Watches the pointer and keyboard each frame and switches the log console through IsOpen. It sits
 * on the same node as the console but is a separate component, so it keeps running while the
 * console is disabled.
 */
namespace Tallow.Debug;

/// <summary>Quick presses with the last one held, or left Alt with the down arrow, switch the log console.</summary>
public sealed class OpenChanker : Component
{
    public LogConsole _console = null!;
    private float _holdTimer;
    private float _lastFrameTime;
    private float _realDeltaTime;
    private float _intervalTimer;
    private int _clickCount;
    private bool _isOpen;

    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            _isOpen = value;
            _console.Enabled = value;
        }
    }

    protected override void OnFrame()
    {
        var setting = LogSetting.Instance;
        var now = (float)Clock.RealTime;
        _realDeltaTime = now - _lastFrameTime;
        _intervalTimer += _realDeltaTime;
        // A held pointer keeps the count alive, or the long last press would expire it.
        if (_intervalTimer > setting.ClickInterval && !Input.PointerHeld)
        {
            _clickCount = 0;
        }

        if (Input.PointerPressed)
        {
            _intervalTimer = 0;
            _clickCount++;
        }

        _holdTimer = Input.PointerHeld ? _holdTimer + _realDeltaTime : 0;
        // With the default settings, five presses at most 0.5 seconds apart, the fifth held for
        // over 3 seconds, switch the console.
        if (_clickCount >= setting.OpenEntryClickCount && _holdTimer > setting.OpenEntryHoldPointerTime)
        {
            IsOpen = !IsOpen;
            // Without this the console would switch again on every further frame of the same hold.
            _clickCount = 0;
        }

        if (Input.IsHeld(Key.LeftAlt) && Input.WasPressed(Key.Down))
        {
            IsOpen = !IsOpen;
        }

        _lastFrameTime = now;
    }
}
