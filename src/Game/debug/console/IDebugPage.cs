namespace Tallow.Debug;

/// <summary>A page of the debug console.</summary>
public interface IDebugPage
{
    string Title { get; }

    void Draw();
}
