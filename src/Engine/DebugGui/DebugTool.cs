namespace PebbleSort.Engine;

/// <summary>
/// A tester's tool drawn with <see cref="DebugGui"/>: while it runs, its <see cref="OnGui"/> is called once a frame,
/// after every other frame hook, to draw its windows and to hear what was pressed in them.
/// </summary>
public abstract class DebugTool : Component
{
    protected internal abstract void OnGui();

    protected override void OnEnabled() => DebugGui.Join(this);

    protected override void OnDisabled() => DebugGui.Leave(this);
}
