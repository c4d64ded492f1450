namespace PebbleSort.Puzzle;

/// <summary>Between the world and the screen's pixels, through the main camera when there is one.</summary>
internal static class ScreenSpace
{
    public static Vector2 FromWorld(Vector2 world) =>
        Camera.Main?.WorldToScreen(world) ?? world * Screen.PixelsPerUnit + Screen.Size / 2;

    public static Vector2 ToWorld(Vector2 screen) =>
        Camera.Main?.ScreenToWorld(screen) ?? (screen - Screen.Size / 2) / Screen.PixelsPerUnit;
}
