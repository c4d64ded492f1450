/*
 * Checks three kinds of on/off controls: toggles in a group, a switch with a sliding knob and a
 * custom toggle group. Each test wires listeners that write into a list called heard, adds the
 * controls to the scene, calls Init and then taps. The content and order of that list show what
 * was reported and when. Init runs after the canvas is in the scene and before the first tap.
 */
using ProjectSpace.Kiro7Utils.Scripts.UIUtils;

namespace PebbleSort.Tests.UIKit;

public class ToggleTests
{
    private static (ToggleGroup Group, List<ToggleButton> Buttons, List<string> Heard) Group(TestGame game)
    {
        var heard = new List<string>();
        var group = new ToggleGroup();
        var buttons = new List<ToggleButton>();
        var canvas = Canvas.Of("Toggles", 0);
        canvas.Node.Attach(group);
        for (var i = 0; i < 3; i++)
        {
            var (on, off) = (new Node("On"), new Node("Off"));
            var button = Theme.Pressable(new Image().OnNode("Face").Sized(100, 100)).At(-200 + 200 * i, 0).Holding(on, off);
            canvas.Node.Add(button);
            var toggle = ToggleButton.On(button, on, off);
            // A for loop has one variable for all its rounds, so handlers that captured i would
            // each report 3. The copy gives each toggle its own number.
            var index = i;
            toggle.OnChange += (isOn, _) => heard.Add($"{index}:{isOn}");
            buttons.Add(toggle);
            group.AddToggle(toggle);
        }

        group.OnToggleChange += index => heard.Add($"group {index}");
        game.Do(() => Scene.Add(canvas));
        return (group, buttons, heard);
    }

    [Fact]
    public void AGroupSwitchesTheOthersOffBeforeItReportsAndAClickOnTheOneThatIsOnLeavesNone()
    {
        using var game = TestGame.AtHome();
        var (group, buttons, heard) = Group(game);
        // Toggle 1 goes on without a report, so what is heard later comes from the taps alone.
        game.Do(() => group.Init(1));
        Assert.Empty(heard);

        game.Tap(buttons[0]);
        // The tapped toggle reports first, then the one it replaces, and the group last, so a
        // group listener already sees the final state of all three.
        Assert.Equal(["0:True", "1:False", "group 0"], heard);
        heard.Clear();
        game.Tap(buttons[0]);
        // Switching the active toggle off reports only that toggle; the group stays silent because
        // none was chosen.
        Assert.Equal(["0:False"], heard);
        Assert.All(buttons, button => Assert.False(button.IsOn));

        // An index of -1 selects none. Toggle 2 is already off, so setting it to off again is no
        // change, and the list still holds only the earlier entry.
        game.Do(() => group.Init(-1));
        game.Do(() => buttons[2].IsOn = false);
        Assert.Equal(["0:False"], heard);
    }

    [Fact]
    public void ASwitchShowsAndReportsItsStateOnlyWhenTheKnobArrives()
    {
        using var game = TestGame.AtHome();
        var (knob, on, off) = (new Node("Knob"), new Node("On"), new Node("Off"));
        var button = Theme.Pressable(new Image().OnNode("Face").Sized(200, 100)).Holding(knob, on, off);
        var toggle = new SwitchToggle { BtnToggle = button, ToggleToy = knob, OnImage = on, OffImage = off, OnX = 50, OffX = -50 };
        var heard = new List<bool>();
        toggle.OnValueChange += heard.Add;
        game.Do(() => Scene.Add(Canvas.Of("Switch", 0, button.With(toggle))));
        game.Do(() => toggle.Init(false));
        // Gives the knob time to come to rest at the off side, so the times below count from the
        // tap alone.
        game.Wait(seconds: 0.6);

        game.Tap(button);
        // The value flips with the tap, but after 0.3 seconds the knob is still on its way, so
        // neither the picture nor the event has followed. By 0.6 seconds it stands at 50 and both
        // have.
        Assert.True(toggle.IsOn);
        game.Wait(seconds: 0.3);
        Assert.Empty(heard);
        Assert.False(on.Active);
        game.Wait(seconds: 0.3);
        Assert.Equal([true], heard);
        Assert.Equal((true, false, 50f), (on.Active, off.Active, knob.X));
    }

    [Fact]
    public void ACustomGroupReportsTheToggleThatWentOnAndSelectsOneOnInit()
    {
        using var game = TestGame.AtHome();
        var group = new CustomToggleGroup();
        var heard = new List<int>();
        group.OnToggleChange += heard.Add;
        // ToList matters: the bare query would create new buttons each time it is walked, and the
        // ones tapped would not be the ones in the group.
        var buttons = Enumerable.Range(0, 2).Select(_ => new CustomToggleButton()).ToList();
        var canvas = Canvas.Of("Custom", 0).With(group);
        foreach (var (button, i) in buttons.Select((button, i) => (button, i)))
        {
            canvas.Node.Add(new Toggle().OnNode($"Toggle{i}").Sized(100, 100).At(200 * i, 0).With(new HitBox()).With(button));
            group.Add(button);
        }

        game.Do(() => Scene.Add(canvas));
        game.Do(() => group.Init(1));
        game.Tap(buttons[0]);
        // Init is reported here, unlike in ToggleGroup. The tap then adds only 0, with no entry
        // for button 1 going off.
        Assert.Equal([1, 0], heard);
    }
}
