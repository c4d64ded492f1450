/*
 * Turns the calls that tools make in OnGui into a list of fills and texts in OnLateFrame, and Draw
 * replays that list without running the tools again. A control takes its place from the group on
 * top of the stack, tests the pointer against it, and appends commands that carry their own clip,
 * font size and scale. Layout needs sizes that are known only once a group or scroll area has
 * ended, so those are kept by key and used a frame later. Which window lies under the pointer is
 * likewise judged by the areas of the last frame. Places are measured downwards from the top left
 * in units of the current Scale, and are flipped only when drawn.
 */
namespace PebbleSort.Engine;

/// <summary>Runs the debug tools once a frame, keeps what they drew, and draws it over everything.</summary>
internal sealed class DebugGuiHost : Visual, IPointerFilter
{
    public const int CanvasOrder = 32000;

    // Controls outside any window belong to this one.
    private const int Screenwide = -1;

    private const float Pad = 12;
    /// <summary>
    /// Next adds this after every control, the last one included, so code that measures a finished
    /// group or a scrolled content takes one Gap off again.
    /// </summary>
    private const float Gap = 8;
    private const float BarWidth = 10;

    private static readonly Color WindowColor = new(0.1f, 0.1f, 0.12f, 0.88f);
    private static readonly Color TitleColor = new(0.2f, 0.22f, 0.3f, 0.95f);
    private static readonly Color ControlColor = new(0.3f, 0.32f, 0.38f, 1);
    private static readonly Color HotColor = new(0.42f, 0.45f, 0.55f, 1);
    private static readonly Color ChosenColor = new(0.3f, 0.5f, 0.75f, 1);
    private static readonly Color FieldColor = new(0.05f, 0.05f, 0.06f, 1);
    private static readonly Color MarkColor = new(0.45f, 0.8f, 0.4f, 1);

    private readonly List<Command> _commands = [];
    /// <summary>
    /// Kept in screen pixels, since tools may differ in Scale, and in drawing order, so that a
    /// later entry lies over an earlier one.
    /// </summary>
    private readonly List<(int Id, Rect Place)> _areas = [];
    private readonly List<(int Id, Rect Place)> _lastAreas = [];
    private readonly Stack<Group> _groups = new();
    private readonly Stack<Scroll> _scrolls = new();
    /// <summary>
    /// By group key, the length that a group used along its direction without its flexible room;
    /// FlexibleSpace reads it in the next frame.
    /// </summary>
    private readonly Dictionary<int, float> _lastFixed = [];
    /// <summary>
    /// By scroll key, the height of the content as last measured by EndScroll; BeginScroll limits
    /// the position with it.
    /// </summary>
    private readonly Dictionary<int, float> _lastContent = [];
    private readonly TextLayout _layout = new();
    private readonly List<MeshVertex> _mesh = [];
    private Vector2 _screenPointer;
    private Vector2 _screenDelta;
    private bool _pressed;
    private bool _released;
    private bool _held;
    private int? _pointerArea;
    private int _windowId;
    private int _controlIndex;
    /// <summary>
    /// The id of the control on which the press began. It outlives the frame of the release,
    /// because Use needs it there to tell a click.
    /// </summary>
    private int? _active;
    private int? _draggedWindow;
    private int? _draggedScroll;
    private bool _pressHitField;
    private Rect _clip;

    public DebugGuiHost() => BlocksPointer = true;

    public List<DebugTool> Tools { get; } = [];
    public float FontSize { get; set; } = 40;
    public float Scale
    {
        get;
        set
        {
            // Zero, negative and NaN values fall back to 1, as the pointer and the screen size are
            // divided by this.
            field = value > 0 ? value : 1;

            // The screen, measured at the new scale, is the room of what comes next outside windows.
            if (_groups.Count == 1 && _windowId == Screenwide)
            {
                // A screen 1920 wide gives a room of 960 at scale 2. Group is a value type, so it
                // is replaced on the stack and not changed in place.
                _groups.Push(_groups.Pop() with { Room = Screen.Size / field });
            }
        }
    } = 1;
    public string? Focused { get; set; }
    public string? Submitted { get; private set; }

    private Font Font => Font.Default;
    private float RowHeight => FontSize * 1.4f;
    private Vector2 Pointer => _screenPointer / Scale;
    private Vector2 PointerDelta => _screenDelta / Scale;
    private Group Top => _groups.Peek();

    /// <summary>The pointer stops on the windows and controls drawn in the last frame, and passes elsewhere.</summary>
    public bool Blocks(Vector2 screenPoint) => AreaAt(ToGui(screenPoint)) is not null;

    /// <summary>
    /// The moved place is not stored here: a caller that doesn't pass the returned one in the next
    /// frame undoes the drag. The outer window's id, index and clip are put back at the end, so a
    /// window may be opened in the midst of other controls.
    /// </summary>
    public Rect Window(int id, Rect place, string title, Action<int> content)
    {
        var (outerWindow, outerIndex, outerClip) = (_windowId, _controlIndex, _clip);
        (_windowId, _controlIndex) = (id, 0);
        var titleBar = place with { Height = RowHeight };
        if (_pressed && _pointerArea == id && titleBar.Contains(Pointer))
        {
            _draggedWindow = id;
        }

        // Goes by the window's id and not by the title's place, so a fast pointer that leaves the
        // title still drags the window.
        if (_held && _draggedWindow == id)
        {
            place = place with { X = place.X + PointerDelta.X, Y = place.Y + PointerDelta.Y };
            titleBar = place with { Height = RowHeight };
        }

        // Recorded after the move, so that the next frame tests the pointer against the place
        // where the window is drawn.
        _areas.Add((id, Scaled(place)));
        _clip = place;
        Fill(place, WindowColor);
        Fill(titleBar, TitleColor);
        Text(title, titleBar with { X = titleBar.X + Pad }, Color.White, wraps: false);
        var room = new Rect(place.X + Pad, place.Y + RowHeight + Pad, place.Width - 2 * Pad, place.Height - RowHeight - 2 * Pad);
        var depth = _groups.Count;
        _groups.Push(new Group(NextId(), room.Min, room.Size, Horizontal: false));
        Log.Guard(() => content(id));
        // Ends the window's own group and those that the content left open. The cursor outside is
        // left alone, since a window takes up no room in the group around it.
        while (_groups.Count > depth)
        {
            EndGroup(keepsCursor: false);
        }

        (_windowId, _controlIndex, _clip) = (outerWindow, outerIndex, outerClip);
        return place;
    }

    public void Label(string text, Color? color, float? width)
    {
        // Only a label without a width in a horizontal group stays on one line; others wrap at the
        // given width or at the group's room.
        var wraps = width is not null || !Top.Horizontal;
        var wide = width ?? (wraps ? Top.Room.X : Measure(text) + Gap);
        Text(text, Next(wide, TextHeight(text, wraps ? wide : float.PositiveInfinity)), color ?? Color.White, wraps);
    }

    public bool Button(string text, float? width, float? height, Color? color, bool wraps)
    {
        var wide = width ?? (Top.Horizontal ? Measure(text) + 3 * Pad : Top.Room.X);
        // The text breaks at the width that Inset leaves, two Pads less than the button, and gets
        // one Pad of height. Both must agree with Inset, or the lines counted here differ from
        // those drawn.
        var high = height ?? (wraps ? MathF.Max(RowHeight, TextHeight(text, wide - 2 * Pad) + Pad) : RowHeight);
        var place = Next(wide, high);
        var clicked = Use(place, out var isHot);
        Fill(place, isHot ? HotColor : ControlColor);
        Text(text, wraps ? Inset(place) : place, color ?? Color.White, wraps, centred: !wraps);
        return clicked;
    }

    /// <summary>A row of buttons of which one is the chosen; gives back the index chosen after this frame.</summary>
    public int SelectionGrid(int selected, IReadOnlyList<string> texts, float? height)
    {
        // Without texts the width below would be divided by zero, and Math.Clamp would throw for
        // an upper limit of -1.
        if (texts.Count == 0)
        {
            return selected;
        }

        var row = Next(Top.Horizontal ? texts.Sum(text => Measure(text) + 3 * Pad) : Top.Room.X, height ?? RowHeight);
        // Three texts in a row of 316 share what two gaps of 8 leave: (316 - 16) / 3 = 100 each,
        // starting at 0, 108 and 216.
        var width = (row.Width - Gap * (texts.Count - 1)) / texts.Count;
        for (var i = 0; i < texts.Count; i++)
        {
            var place = row with { X = row.X + i * (width + Gap), Width = width };
            selected = Use(place, out var isHot) ? i : selected;
            Fill(place, i == selected ? ChosenColor : isHot ? HotColor : ControlColor);
            Text(texts[i], place, Color.White, wraps: false, centred: true);
        }

        return Math.Clamp(selected, 0, texts.Count - 1);
    }

    public bool Toggle(bool value, string text)
    {
        var place = Next(Top.Horizontal ? RowHeight + Measure(text) + 2 * Pad : Top.Room.X, RowHeight);
        var box = new Rect(place.X, place.Y + RowHeight * 0.15f, RowHeight * 0.7f, RowHeight * 0.7f);
        // The whole row takes the click, not just the box; a click flips the value before the mark
        // is drawn.
        value ^= Use(place, out var isHot);
        Fill(box, isHot ? HotColor : ControlColor);
        if (value)
        {
            Fill(new Rect(box.X + box.Width / 4, box.Y + box.Height / 4, box.Width / 2, box.Height / 2), MarkColor);
        }

        Text(text, place with { X = box.Max.X + Pad }, Color.White, wraps: false);
        return value;
    }

    public string TextField(string name, string text, float? width)
    {
        var place = Next(width ?? (Top.Horizontal ? 300 : Top.Room.X), RowHeight);
        NextId();
        // The keyboard is taken on the press, not on the release. The flag keeps OnLateFrame from
        // taking it away again at the end of this frame.
        if (_pressed && _pointerArea == _windowId && Visible(place).Contains(Pointer))
        {
            (Focused, _pressHitField) = (name, true);
        }

        if (Focused == name)
        {
            var typed = Input.TypedText + (Input.WasPressed(Key.Paste) ? Platform.Device.Clipboard : "");
            // Control characters are dropped, so pasted line breaks cannot get into a field of one
            // line.
            text += string.Concat(typed.Where(c => !char.IsControl(c)));
            if (Input.WasPressed(Key.Backspace) && text.Length > 0)
            {
                // A character outside the basic plane is two chars, which go together; removing
                // one would leave half a surrogate pair.
                text = text[..^(text.Length >= 2 && char.IsSurrogatePair(text[^2], text[^1]) ? 2 : 1)];
            }

            // Set only while the field is drawn, and cleared by BeginFrame, so a tool has to ask
            // WasSubmitted after its TextField call in the same frame.
            Submitted = Input.WasPressed(Key.Enter) ? name : Submitted;
        }

        Fill(place, FieldColor);
        var caret = Focused == name && Clock.RealTime % 1 < 0.5 ? "|" : "";
        // Text too long for the field moves left so that its end shows: in a field of 300 the room
        // is 276, and a width of 400 gives -124. The caret is measured even while it blinks off,
        // so the text doesn't jump.
        var shift = MathF.Min(0, place.Width - 2 * Pad - Measure(text + "|"));
        var clip = _clip;
        _clip = _clip.Intersect(place);
        Text(text + caret, place with { X = place.X + Pad + shift }, Color.White, wraps: false);
        _clip = clip;
        return text;
    }

    public float BeginScroll(float position, float height, float? width)
    {
        var place = Next(width ?? Top.Room.X, height);
        var key = NextId();
        // The furthest position, from the content's height in the last frame. It is 0 while no
        // height is known, so the first frame starts at the top.
        var end = MathF.Max(0, _lastContent.GetValueOrDefault(key) - height);
        if (_pointerArea == _windowId && Visible(place).Contains(Pointer))
        {
            position -= Input.Wheel * RowHeight * 2;
            _draggedScroll = _pressed ? key : _draggedScroll;
        }

        // The content follows the pointer: dragging down gives a positive delta and so a smaller
        // position.
        position = _held && _draggedScroll == key ? position - PointerDelta.Y : position;
        // Math.Clamp would let NaN through, and it would then spread to every place in the area.
        position = Math.Clamp(float.IsNaN(position) ? 0 : position, 0, end);
        _scrolls.Push(new Scroll(key, place, position, _clip, _groups.Count));
        _clip = _clip.Intersect(place);
        // Starting the group above the area by the scroll position is what scrolls it; the clip
        // hides what sticks out. The width leaves room for the bar.
        _groups.Push(new Group(key, new Vector2(place.X, place.Y - position), new Vector2(place.Width - BarWidth - Gap, height), Horizontal: false));
        return position;
    }

    public void EndScroll()
    {
        if (_scrolls.Count == 0)
        {
            return;
        }

        var scroll = _scrolls.Pop();
        // Groups left open inside are closed with their cursor kept, so that their size still
        // counts towards the content's height.
        while (_groups.Count > scroll.Depth + 1)
        {
            EndGroup(keepsCursor: true);
        }

        var group = EndGroup(keepsCursor: false);
        _clip = scroll.OuterClip;
        var content = MathF.Max(0, group.Cursor.Y - group.Origin.Y - Gap);
        _lastContent[scroll.Key] = content;
        if (content > scroll.Place.Height)
        {
            // The bar's share of the area is the area's share of the content: height 200 and
            // content 800 give a bar of 50, which at the furthest position of 600 starts at 150.
            var bar = scroll.Place.Height * scroll.Place.Height / content;
            var at = (scroll.Place.Height - bar) * scroll.Position / (content - scroll.Place.Height);
            Fill(new Rect(scroll.Place.Max.X - BarWidth, scroll.Place.Y + at, BarWidth, bar), ControlColor);
        }
    }

    public void BeginGroup(bool horizontal)
    {
        var parent = Top;
        var used = parent.Cursor - parent.Origin;
        // Only the parent's direction shrinks: a row with a room of 400 that has used 150 leaves
        // 250 of width and its full height.
        var room = parent.Horizontal ? parent.Room with { X = parent.Room.X - used.X } : parent.Room with { Y = parent.Room.Y - used.Y };
        _groups.Push(new Group(NextId(), parent.Cursor, Vector2.Max(Vector2.Zero, room), horizontal));
    }

    public void EndGroup()
    {
        // The screen-wide group and those of windows and scroll areas are ended by their owners.
        if (_groups.Count > 1 && (_scrolls.Count == 0 || _groups.Count > _scrolls.Peek().Depth + 1))
        {
            EndGroup(keepsCursor: true);
        }
    }

    public void FlexibleSpace()
    {
        var group = _groups.Pop();
        // In a row of 400 with controls of 100 and 80, the last frame used 196 with gaps, so 204
        // is left. With no record yet it takes the whole room, which puts what follows outside for
        // one frame.
        var room = MathF.Max(0, (group.Horizontal ? group.Room.X : group.Room.Y) - _lastFixed.GetValueOrDefault(group.Key));
        // Counted apart so that EndGroup can take it off; otherwise this frame's flexible room
        // would pass for fixed size in the next.
        group.Flexible += room;
        group.Cursor += room * (group.Horizontal ? Vector2.UnitX : Vector2.UnitY);
        _groups.Push(group);
    }

    /// <summary>
    /// Next adds a Gap of its own, so Space(20) asks for 12. The other side is 0, which also keeps
    /// empty space from taking the pointer.
    /// </summary>
    public void Space(float pixels) => Next(Top.Horizontal ? pixels - Gap : 0, Top.Horizontal ? 0 : pixels - Gap);

    protected internal override void OnLateFrame()
    {
        BeginFrame();
        // Works on a copy, because a tool's OnGui may add or remove tools, and changing the list
        // would break the loop.
        foreach (var tool in Tools.ToArray())
        {
            if (tool.IsRunning)
            {
                (Scale, _windowId, _controlIndex, _clip) = (1, Screenwide, 0, new Rect(0, 0, Screen.Width, Screen.Height));
                _groups.Clear();
                _scrolls.Clear();
                _groups.Push(new Group(NextId(), default, Screen.Size, Horizontal: false));
                Log.Guard(tool, static tool => tool.OnGui());
            }
        }

        // Decided only after the tools have run, as any of them may have drawn the field that was
        // pressed.
        if (_pressed && !_pressHitField)
        {
            Focused = null;
        }

        // Cleared after the tools, not before, so that the controls of the frame of the release
        // still see what was pressed.
        if (!_held)
        {
            (_active, _draggedWindow, _draggedScroll) = (null, null, null);
        }

        _lastAreas.Clear();
        _lastAreas.AddRange(_areas);
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        var outer = painter.Clip;
        painter.SnapToPixels();
        foreach (var command in _commands)
        {
            // The clip is compared in device space, where it is cut by the clip that Draw was
            // given; that one is put back at the end.
            var clip = Local(command.Clip, area, command.Scale).Transformed(painter.ToDevice);
            painter.Clip = outer.Intersect(clip);
            if (command.Text is null)
            {
                painter.Fill(Local(command.Place, area, command.Scale), command.Color);
            }
            else
            {
                DrawText(painter, command, area);
            }
        }

        painter.Clip = outer;
    }

    /// <summary>
    /// Flips to a y that grows upwards: in an area whose top is at 1000, a place at 0 with height
    /// 20 and scale 2 gets its lower edge at 960 and a height of 40.
    /// </summary>
    private static Rect Local(Rect gui, Rect area, float scale) =>
        new(area.X + gui.X * scale, area.Max.Y - gui.Max.Y * scale, gui.Width * scale, gui.Height * scale);

    private static Vector2 ToGui(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);

    private static Rect Inset(Rect place) => new(place.X + Pad, place.Y + Pad / 2, place.Width - 2 * Pad, place.Height - Pad);

    private void BeginFrame()
    {
        _commands.Clear();
        _areas.Clear();
        (Submitted, _pressHitField) = (null, false);
        var pointer = ToGui(Input.Pointer);

        // Only a pointer that was already held has travelled: a press begins where it lands, which on a touch screen
        // may be anywhere, however far from where the pointer was last seen.
        _screenDelta = _held && Input.PointerHeld ? pointer - _screenPointer : default;
        (_screenPointer, _pressed, _released, _held) =
            (pointer, Input.PointerPressed, Input.PointerReleased, Input.PointerHeld && !Input.PointerReleased);
        // One area is chosen for the whole frame, so a control under an overlapping window does
        // not react along with it.
        _pointerArea = AreaAt(_screenPointer);
    }

    private int? AreaAt(Vector2 screenPoint)
    {
        // Searched from the end, because what was drawn last lies on top.
        for (var i = _lastAreas.Count - 1; i >= 0; i--)
        {
            if (_lastAreas[i].Place.Contains(screenPoint))
            {
                return _lastAreas[i].Id;
            }
        }

        return null;
    }

    private Rect Scaled(Rect place) => new(place.X * Scale, place.Y * Scale, place.Width * Scale, place.Height * Scale);

    /// <summary>
    /// The third id taken in window 2 is 200,008. Ids hang on the order of calls: a control that
    /// appears or vanishes shifts those after it, and with them the press, drag and size records
    /// kept by id.
    /// </summary>
    private int NextId() => _windowId * 100_003 + _controlIndex++;

    /// <summary>Whether a control was clicked: pressed and released over it.</summary>
    private bool Use(Rect place, out bool isHot)
    {
        // Taken whether or not the pointer is near, so that the ids of later controls don't depend
        // on it.
        var id = NextId();
        var over = _pointerArea == _windowId && Visible(place).Contains(Pointer);
        if (_pressed && over)
        {
            _active = id;
        }

        // While one control is held down, the others don't light up under the pointer.
        isHot = over && (_active is null || _active == id);
        // The press is noted before this line, so a press and release within one frame still count
        // as a click.
        return _released && over && _active == id;
    }

    private Rect Visible(Rect place) => place.Intersect(_clip);

    private Rect Next(float width, float height)
    {
        var group = _groups.Pop();
        var place = new Rect(group.Cursor.X, group.Cursor.Y, width, height);
        if (group.Horizontal)
        {
            group.Cursor.X += width + Gap;
            group.Extent = MathF.Max(group.Extent, height);
        }
        else
        {
            group.Cursor.Y += height + Gap;
            group.Extent = MathF.Max(group.Extent, width);
        }

        _groups.Push(group);

        // A control outside any window takes the pointer where it lies.
        if (_windowId == Screenwide && _groups.Count == 1 && width > 0 && height > 0)
        {
            // Controls in a nested group don't get here. Their group does when EndGroup calls Next
            // for it, and then takes the pointer as one rectangle, gaps included.
            _areas.Add((Screenwide, Scaled(place)));
        }

        return place;
    }

    private Group EndGroup(bool keepsCursor)
    {
        var group = _groups.Pop();
        var used = group.Horizontal ? group.Cursor.X - group.Origin.X : group.Cursor.Y - group.Origin.Y;
        _lastFixed[group.Key] = used - group.Flexible;
        if (keepsCursor && _groups.Count > 0)
        {
            // Controls of 100 and 80 used 196 with two gaps; the last gap comes off, leaving 188,
            // since Next adds one for the group itself. An empty group would give -8, hence the
            // limit at 0.
            var size = group.Horizontal ? new Vector2(used - Gap, group.Extent) : new Vector2(group.Extent, used - Gap);
            Next(MathF.Max(0, size.X), MathF.Max(0, size.Y));
        }

        return group;
    }

    private float Measure(string text)
    {
        // The layout works at a font size of 1, so widths are divided by the font size going in
        // and multiplied coming out. The one layout object is shared, so its results hold only
        // until the next Break.
        _layout.Break(text, Font, float.PositiveInfinity);
        return _layout.Width * FontSize;
    }

    private float TextHeight(string text, float width)
    {
        _layout.Break(text, Font, width / FontSize);
        // Empty text still gets the height of one line.
        return MathF.Max(1, _layout.Lines.Count) * global::PebbleSort.Engine.Label.LineHeight * FontSize;
    }

    /// <summary>
    /// Clip, font size and scale are stored with the command, because a tool may change them before
    /// Draw runs.
    /// </summary>
    private void Fill(Rect place, Color color) => _commands.Add(new Command(place, color, null, false, false, _clip, FontSize, Scale));

    private void Text(string text, Rect place, Color color, bool wraps, bool centred = false) =>
        _commands.Add(new Command(place, color, text, wraps, centred, _clip, FontSize, Scale));

    private void DrawText(Painter painter, in Command command, Rect area)
    {
        var text = command.Text ?? "";
        var (size, density, place) = (command.FontSize * command.Scale, painter.Renderer.Density, Local(command.Place, area, command.Scale));
        // Scale cancels out of this ratio, so the lines break where TextHeight broke them when the
        // height was reserved.
        _layout.Break(text, Font, command.Wraps ? place.Width / size : float.PositiveInfinity);
        var lineHeight = global::PebbleSort.Engine.Label.LineHeight * size;
        // Wrapped text fills its place from the top; text on one line is centred in the height.
        var top = command.Wraps ? place.Max.Y : place.Center.Y + _layout.Lines.Count * lineHeight / 2;
        _mesh.Clear();
        for (var i = 0; i < _layout.Lines.Count; i++)
        {
            var line = _layout.Lines[i];
            var x = command.Centred ? place.Center.X - line.Width * size / 2 : place.X;
            var pen = new Vector2(x, top - (i + 0.5f) * lineHeight - 0.35f * size);
            foreach (var rune in text.AsSpan(line.Start, line.Length).EnumerateRunes())
            {
                var glyph = Font.GlyphOf(rune.Value);
                if (painter.Renderer.Glyphs.Get(glyph, size * density, 0) is ({ } raster, var box))
                {
                    // Glyphs are set on whole device pixels, while the pen keeps its fractions, so
                    // that rounding doesn't add up along the line.
                    var origin = Vector2.Round(pen * density);
                    Vector2 min = (origin + box.Min) / density, max = (origin + box.Max) / density;
                    var uv = raster.Uv;
                    MeshVertex topLeft = new(new Vector2(min.X, max.Y), command.Color, uv.Min, raster);
                    MeshVertex topRight = new(max, command.Color, new Vector2(uv.Max.X, uv.Y), raster);
                    MeshVertex bottomRight = new(new Vector2(max.X, min.Y), command.Color, uv.Max, raster);
                    MeshVertex bottomLeft = new(min, command.Color, new Vector2(uv.X, uv.Max.Y), raster);
                    _mesh.AddRange([topLeft, topRight, bottomRight, bottomRight, bottomLeft, topLeft]);
                }

                // Runs for glyphs without a raster too, so they still take up their width.
                pen.X += glyph.Advance * size;
            }
        }

        painter.Triangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_mesh));
    }

    private readonly record struct Command(
        Rect Place, Color Color, string? Text, bool Wraps, bool Centred, Rect Clip, float FontSize, float Scale);

    /// <summary>
    /// A value type: Peek gives a copy, so changes to the cursor, extent or flexible room last only
    /// when the group is popped, changed and pushed back.
    /// </summary>
    private record struct Group(int Key, Vector2 Origin, Vector2 Room, bool Horizontal)
    {
        public Vector2 Cursor = Origin;
        public float Extent;
        public float Flexible;
    }

    /// <summary>
    /// Depth is the number of groups before the area's own was pushed. At depth 2 its group is the
    /// third, and EndGroup ends only those from the fourth on.
    /// </summary>
    private readonly record struct Scroll(int Key, Rect Place, float Position, Rect OuterClip, int Depth);
}
