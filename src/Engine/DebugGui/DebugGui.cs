namespace PebbleSort.Engine;

/// <summary>
/// An immediate-mode interface for testers' tools: a tool calls these in its <see cref="DebugTool.OnGui"/> each
/// frame, and each call draws a control and says at once whether it was used. Places are screen pixels from the
/// top left. Controls stack downwards, in a window or on the screen itself, unless a horizontal group puts them
/// side by side.
/// </summary>
public static class DebugGui
{
    private static readonly PerRun<DebugGuiHost?> Host = new();

    /// <summary>The size of the text of labels, buttons and fields.</summary>
    public static float FontSize { get => Current.FontSize; set => Current.FontSize = value; }

    /// <summary>
    /// Multiplies the places and sizes of what the calling tool draws after this, within this frame: a tool laid out
    /// for a smaller screen sets the ratio of the real one. Each tool starts at 1.
    /// </summary>
    public static float Scale { get => Current.Scale; set => Current.Scale = value; }

    private static DebugGuiHost Current => Host.Value?.IsDestroyed == false
        ? Host.Value
        : throw new InvalidOperationException("The debug interface is drawn only from a running debug tool.");

    /// <summary>A window that the pointer can move by its title. Gives back its place, for the next frame.</summary>
    public static Rect Window(int id, Rect place, string title, Action<int> content) => Current.Window(id, place, title, content);

    public static void Label(string text, Color? color = null, float? width = null) => Current.Label(text, color, width);

    /// <summary>True in the frame in which the button was clicked. A button that wraps grows to hold its lines.</summary>
    public static bool Button(string text, float? width = null, float? height = null, Color? color = null, bool wraps = false) =>
        Current.Button(text, width, height, color, wraps);

    /// <summary>A row of buttons of which one is chosen; gives back the index that is chosen after this frame.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, float? height = null) =>
        Current.SelectionGrid(selected, texts, height);

    public static bool Toggle(bool value, string text) => Current.Toggle(value, text);

    /// <summary>A line of text that takes typing while it has the keyboard; gives back the text as edited.</summary>
    public static string TextField(string name, string text, float? width = null) => Current.TextField(name, text, width);

    /// <summary>Whether Enter was pressed in this frame while the named field had the keyboard.</summary>
    public static bool WasSubmitted(string name) => Current.Submitted == name;

    /// <summary>Gives the keyboard to the text field of that name.</summary>
    public static void FocusControl(string name) => Current.Focused = name;

    /// <summary>
    /// Starts an area of some height whose content scrolls by the wheel and by dragging. Gives back the scroll
    /// position, as far down from the top as the content allows; a huge number scrolls to the end.
    /// </summary>
    public static float BeginScroll(float position, float height, float? width = null) => Current.BeginScroll(position, height, width);

    public static void EndScroll() => Current.EndScroll();

    public static void BeginHorizontal() => Current.BeginGroup(horizontal: true);

    public static void EndHorizontal() => Current.EndGroup();

    public static void BeginVertical() => Current.BeginGroup(horizontal: false);

    public static void EndVertical() => Current.EndGroup();

    /// <summary>Takes up the room that the rest of the group leaves, as it stood in the last frame.</summary>
    public static void FlexibleSpace() => Current.FlexibleSpace();

    public static void Space(float pixels) => Current.Space(pixels);

    internal static void Join(DebugTool tool)
    {
        if (Host.Value is not { IsDestroyed: false })
        {
            Host.Value = new DebugGuiHost();
            var canvas = Canvas.Of("DebugGui", DebugGuiHost.CanvasOrder, Host.Value.OnNode("Host").Fill());
            canvas.Node.IsPersistent = true;
            Scene.Add(canvas);
        }

        Host.Value.Tools.Add(tool);
    }

    internal static void Leave(DebugTool tool) => Host.Value?.Tools.Remove(tool);
}
