/*
 * Counts pointer presses and times the current hold frame by frame, then enables the terminal and
 * has the shell run clear and help.
 */
namespace CopperKettle;

/// <summary>Ten quick presses, the last held for two seconds, open the terminal.</summary>
public sealed class TerminalOpenChecker : Component
{
    public Terminal _terminal = null!;
    private float _holdTimer;
    private float _lastFrameTime;
    private float _realDeltaTime;
    private float _intervalTimer;
    private int _clickCount;

    protected override void OnFrame()
    {
        var now = (float)Clock.RealTime;
        _realDeltaTime = now - _lastFrameTime;
        _intervalTimer += _realDeltaTime;
        // The interval runs from the start of one press to the next. It resets the count only
        // while the pointer is up, so the tenth press can outlast half a second.
        if (_intervalTimer > 0.5f && !Input.PointerHeld)
        {
            _clickCount = 0;
        }

        if (Input.PointerPressed)
        {
            _intervalTimer = 0;
            _clickCount++;
        }

        _holdTimer = Input.PointerHeld ? _holdTimer + _realDeltaTime : 0;
        if (_clickCount > 9 && _holdTimer > 2.0f)
        {
            _terminal.Enabled = true;
            Terminal.Shell.RunCommand("clear");
            Terminal.Shell.RunCommand("help");
            // Stops the same hold from firing again on the next frame.
            _clickCount = 0;
        }

        _lastFrameTime = now;
    }
}
