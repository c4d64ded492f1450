namespace PebbleSort.Tests.Whole;

public class RandomPlayTests
{
    // A short round for every build; tools/RandomPlayer plays the long ones.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomPlayerFindsNoFaultNoDeadEndAndNoCoinsOutOfNothing(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(inputs: 250);
        Assert.True(player.Findings.Count == 0, string.Join("\n", player.Findings));
        Assert.True(player.Screens.Count > 1, "The player never left the first screen.");
    }

    // A shade over the whole screen with a button on it: a finger can reach the button, so the screen is no dead
    // end by the count of what can be pressed, yet nothing that is pressed changes anything. A spot on the shade
    // that lifts it when pressed, away from any button, makes it no trap.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTrapCheckFindsAScreenOnWhichNoPressChangesAnything(bool aPressLiftsTheShade)
    {
        using var player = new RandomPlayer(seed: 2, saved: static () => { });
        player.Game.Do(() =>
        {
            var shade = new Image { Color = Color.Black.WithAlpha(0.6f), BlocksPointer = true }.OnNode("Shade").Fill();
            var canvas = Scene.Add(Canvas.Of("Over everything", 30000, shade, Theme.Button(ButtonColor.Green, "got_it").Named("BtnDead")));
            if (aPressLiftsTheShade)
            {
                var spot = new HitBox().OnNode("Spot").Sized(120, 120).At(Anchor.BottomLeft, 10, 10).With(new Lifts(canvas.Node));
                canvas.Node.Add(spot);
            }
        });

        player.Play(inputs: 200);

        var traps = player.Findings.Where(finding => finding.Contains("a trap on", StringComparison.Ordinal)).ToList();
        Assert.True(traps.Count == (aPressLiftsTheShade ? 0 : 1), string.Join("\n", player.Findings));
        Assert.True(player.Probes > 0, "The screen never stood still for the trap check's time.");
        Assert.DoesNotContain(player.Findings, finding => finding.Contains("nothing can be pressed", StringComparison.Ordinal));
    }

    private sealed class Lifts(Node shade) : Component, IClickHandler
    {
        public void OnClick(in PointerEvent pointer) => shade.Active = false;
    }
}
