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
}
