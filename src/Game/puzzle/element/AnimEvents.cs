namespace PebbleSort.Puzzle;

/// <summary>The hook through which a map's animations report their end.</summary>
public sealed class AnimEvents : Component
{
    public Action<string>? FinishFun { get; set; }

    /// <summary>Called by the animation when it reaches its event.</summary>
    public void showMsg(string msg) => FinishFun?.Invoke(msg);
}
