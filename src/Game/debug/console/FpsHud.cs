/*
 * Counts drawn frames and turns them into a rate at the end of each half second. Build makes the
 * label and the disabled component, the openfps command switches the component, and enabling or
 * disabling it shows or hides the label.
 */
using CopperKettle;

namespace Tallow.Debug;

/// <summary>The frame rate, counted over half seconds of real time: green from 30 frames a second, else yellow.</summary>
public sealed class FpsHud : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string display = "{0} FPS";

    public Label _text = null!;
    private int m_FpsAccumulator;
    private double m_FpsNextPeriod;
    private int m_CurrentFps;

    public int CurrentFps => m_CurrentFps;

    public static Node Build()
    {
        var text = Theme.Label(new TextStyle(40, Color.Green, 4), "").Sized(260, 60).At(Anchor.TopRight, -150, -40);
        var hud = new FpsHud { _text = text };
        var canvas = Canvas.Of("FpsHud", SortOrder.Debug, text).With(hud);
        hud.Enabled = false;
        // Hidden by hand at the start; from then on OnEnabled and OnDisabled keep the label in
        // step with the component.
        text.Node.Active = false;
        return canvas.Node;
    }

    [RegisterCommand(Name = "openfps", Help = "查看FPS")]
    public static void CommandOpenFPS(bool isOpen)
    {
        // Without a hud in the scene the command does nothing.
        if (Scene.Find<FpsHud>() is { } hud)
        {
            hud.Enabled = isOpen;
        }
    }

    protected override void OnEnabled()
    {
        _text.Node.Active = true;
        m_FpsNextPeriod = Clock.RealTime + fpsMeasurePeriod;
    }

    protected override void OnDisabled() => _text.Node.Active = false;

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime > m_FpsNextPeriod)
        {
            // Adding to the old deadline, not to the current time, keeps a slightly late frame
            // from shifting the later periods.
            m_FpsNextPeriod += fpsMeasurePeriod;
            // 15 frames in 0.5 seconds give 15 / 0.5 = 30, which is just enough for green.
            m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
            m_FpsAccumulator = 0;
            _text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, display, m_CurrentFps);
        }

        _text.Color = m_CurrentFps >= 30 ? Color.Green : Color.Yellow;
    }
}
