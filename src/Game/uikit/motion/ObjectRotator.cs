namespace PebbleSort.UIKit;

/// <summary>Turns its node by fixed angles every frame, so it turns faster at higher frame rates.</summary>
public sealed class ObjectRotator : Component
{
    /// <summary>Degrees about the x, y and view axes added each frame.</summary>
    public Vector3 PreFrameAngles { get; set; }

    /// <summary>Starts from a random turn, so that copies do not turn in step.</summary>
    public bool IsStartRandom { get; set; }

    protected override void OnStarted()
    {
        if (IsStartRandom)
        {
            Turn(PreFrameAngles * Chance.Between(0, 360));
        }
    }

    protected override void OnFrame() => Turn(PreFrameAngles);

    private void Turn(Vector3 angles)
    {
        Node.Tilt += angles.XY();
        Node.Angle += angles.Z;
    }
}
