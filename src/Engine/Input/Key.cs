namespace PebbleSort.Engine;

/// <summary>The keys of the keyboard that <see cref="Input"/> tells of.</summary>
public enum Key
{
    Space,
    Enter,
    Backspace,
    Delete,
    Escape,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    LeftAlt,
    Paste,
}
