/*
 * Drives the toggle, slider, drop-down and text input as a player would, with taps, drags, the
 * wheel and keys sent through a HeadlessRun. Each test builds a control from plain nodes, attaches
 * it to a box that takes the pointer, and shows it with Screens.Show before any input. It then
 * compares the control's value, the nodes that display it and the events it raised. The screen is
 * 1080 wide with y running upwards, and At(0, 0) puts a node in its middle.
 */
namespace PebbleSort.Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public void AToggleFlipsOnAClickAndShowsTheMarkOfItsState()
    {
        Node on = new("On"), off = new("Off");
        var toggle = new Toggle { OnMark = on, OffMark = off };
        var changes = new List<bool>();
        toggle.Changed += changes.Add;
        var node = Screens.Box("Toggle", 100, 100).Holding(on, off);
        node.Attach(toggle);
        using var run = Screens.Show(node.At(0, 0));
        Assert.Equal((false, true), (on.Active, off.Active));

        run.Tap(node);
        Assert.Equal((true, false, true), (toggle.IsOn, off.Active, on.Active));
        // Turns the toggle off and swaps the marks, but must not raise Changed.
        toggle.SetWithoutNotify(false);
        Assert.False(on.Active);
        toggle.Interactable = false;
        run.Tap(node);
        // Of the tap, the silent set and the tap while not interactable, just the first is
        // reported.
        Assert.Equal([true], changes);
    }

    [Fact]
    public void ASliderFollowsThePressAndTheDragWithinItsEnds()
    {
        var fill = new Image();
        var handle = new Node("Handle");
        var slider = new Slider { MinValue = 0, MaxValue = 10, Fill = fill, Handle = handle };
        var values = new List<float>();
        slider.Changed += values.Add;
        var node = Screens.Box("Slider", 400, 40).Holding(fill.OnNode("Fill").Fill(), handle);
        node.Attach(slider);
        using var run = Screens.Show(node.At(0, 0));

        // The slider spans x 340 to 740 of the screen.
        var y = Screen.Height / 2f;
        run.Press(new Vector2(440, y));
        // The press is 100 of 400 along the slider, a quarter of the way, which is 2.5 on a range
        // of 0 to 10. The fill and the handle's anchor show the same quarter.
        Assert.Equal(2.5f, slider.Value, 3);
        Assert.Equal(0.25f, fill.FillAmount, 3);
        Assert.Equal(0.25f, handle.AnchorMin.X, 3);
        run.MoveTo(new Vector2(640, y));
        // 900 lies beyond the right end at 740, so the drag goes on outside the slider and the
        // value stops at 10.
        run.MoveTo(new Vector2(900, y));
        run.Release();
        Assert.Equal(10, slider.Value);

        slider.WholeNumbers = true;
        run.Tap(new Vector2(560, y));
        // 560 is 220 of 400 along, or 5.5, which whole numbers turn into 6.
        Assert.Equal(6, slider.Value);
        // The tap added only the 6, so the entry before it is still the end of the drag.
        Assert.Equal(10, values[^2]);
        // NaN passes through ordinary comparisons, so it needs its own treatment; here it ends at
        // 0, the slider's minimum.
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void ADropDownOpensOverEverythingAndAClickChoosesOrCloses()
    {
        var caption = new Label();
        var dropDown = new DropDown
        {
            Caption = caption,
            MakeRow = (text, _) => new Button().OnNode(text).Sized(300, 80).With(new HitBox()),
        };
        dropDown.AddOptions(["Red", "Green", "Blue"]);
        var chosen = new List<int>();
        dropDown.Changed += chosen.Add;
        var node = Screens.Box("Colour", 300, 80).Holding(caption.OnNode("Caption").Fill());
        node.Attach(dropDown);
        using var run = Screens.Show(node.At(0, 0));
        Assert.Equal("Red", caption.Text);

        run.Tap(node);
        Assert.True(dropDown.IsOpen);
        // The list is named after the control's node, and its rows are numbered from zero, so
        // Option2 is the third one, Blue.
        var blue = Scene.Find("ColourList/List/Rows/Option2")!;
        // With y running upwards, this says that the top of the row is no higher than the lower
        // edge of the control, give or take half a unit.
        Assert.True(blue.WorldRect.Max.Y <= node.WorldRect.Y + 0.5f);
        run.Tap(blue);
        Assert.Equal(("Blue", false), (caption.Text, dropDown.IsOpen));

        // A click beside the open list closes it and reaches nothing below.
        run.Tap(node);
        run.Tap(new Vector2(50, 50));
        Assert.Equal((false, 2), (dropDown.IsOpen, dropDown.Value));
        // Opening, and closing without a choice, raise no event; only picking Blue did.
        Assert.Equal([2], chosen);

        dropDown.ClearOptions();
        // With no options left there is no valid index, so the value becomes -1.
        Assert.Equal((-1, ""), (dropDown.Value, caption.Text));
    }

    [Fact]
    public void ALongDropDownListScrollsWithTheWheel()
    {
        var dropDown = new DropDown { MakeRow = (text, _) => new Button().OnNode(text).Sized(300, 100).With(new HitBox()), MaxListHeight = 500 };
        dropDown.AddOptions(Enumerable.Range(1, 30).Select(i => $"Province {i}"));
        var node = Screens.Box("Province", 300, 80);
        node.Attach(dropDown);
        using var run = Screens.Show(node.At(0, 600));
        run.Tap(node);
        var rows = Scene.Find("ProvinceList/List/Rows")!;
        // Thirty rows of 100 make 3000, while the frame around them is held to MaxListHeight.
        Assert.Equal((500f, 3000f), (rows.Parent!.Height, rows.Height));

        run.Runtime.Input.Move(HeadlessRun.ScreenPoint(rows.Parent));
        // Turned far past the end on purpose: scrolling stops at 3000 - 500 = 2500, where the last
        // row is in view and can be tapped.
        run.Runtime.Input.TurnWheel(-100);
        run.Frame();
        Assert.Equal(2500, rows.Y);
        run.Tap(Scene.Find("ProvinceList/List/Rows/Option29")!);
        Assert.Equal(29, dropDown.Value);
    }

    [Fact]
    public void ATextInputTakesTypingEditingKeysAndPasteWhileFocused()
    {
        var (label, placeholder, caret) = (new Label { Wraps = false }, new Label { Text = "Name" }, new Image());
        var input = new TextInput { Label = label, Placeholder = placeholder, Caret = caret, CharacterLimit = 8 };
        var submitted = new List<string>();
        input.Submitted += submitted.Add;
        var node = Screens.Box("Field", 500, 80).Holding(label.OnNode("Text").Fill().Holding(caret.OnNode("Caret").Sized(4, 40)), placeholder.OnNode("Hint").Fill());
        node.Attach(input);
        using var run = Screens.Show(node.At(0, 0));
        var keys = run.Runtime.Input;

        keys.Type("hello");
        run.Frame();
        // Typing before the field has the focus is dropped, and must not turn up once it is
        // tapped.
        Assert.Equal("", input.Text);

        run.Tap(node);
        Assert.True(input.IsFocused);
        Assert.False(placeholder.Node.Active);
        keys.Type("héllo");
        run.Frame();
        Press(Key.Left);
        Press(Key.Backspace);
        // Left moves the caret from 5 to 4, and Backspace then removes the second "l" before it,
        // leaving the caret at 3.
        Assert.Equal(("hélo", 3), (input.Text, input.CaretIndex));
        Assert.True(caret.Node.X > label.CaretPoint(0).X);

        run.Machine.Clipboard = "\nw😀rld!";
        Press(Key.End);
        Press(Key.Paste);
        // The line break is dropped and the rest is cut at the limit of 8 chars: 4 are there
        // already, and "w", the emoji's two and "r" fill the other 4.
        Assert.Equal("hélow😀r", input.Text);
        Press(Key.Backspace);
        Press(Key.Backspace);
        // The first Backspace takes the "r" and the second the whole emoji, both of its chars,
        // rather than leaving half of a surrogate pair.
        Assert.Equal("hélow", input.Text);
        Press(Key.Enter);
        Assert.Equal(["hélow"], submitted);
        Assert.False(input.IsFocused);

        run.Tap(node);
        run.Tap(new Vector2(10, 10));
        // A tap elsewhere takes the focus away without Enter.
        Assert.Null(TextInput.Focused);

        void Press(Key key)
        {
            // The key is down and up again before a frame runs, so the press must be remembered
            // until the frame handles it.
            keys.SetKey(key, isDown: true);
            keys.SetKey(key, isDown: false);
            run.Frame();
            run.Frame();
        }
    }
}
