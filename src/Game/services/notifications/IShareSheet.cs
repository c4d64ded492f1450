namespace PebbleSort.Services;

/// <summary>The platform's share sheet.</summary>
public interface IShareSheet
{
    /// <param name="onDone">The result ("shared" when the content went somewhere) and where it went.</param>
    void Share(string text, string title, Action<string, string> onDone);
}
