/*
 * Checks how long the floating message stays up when others follow it. The tests show messages
 * through the shared FloatingWindow.Instance, let time pass and read IsShown on both sides of the
 * moment it should vanish.
 */
namespace PebbleSort.Tests.UIKit;

public class ToastTests
{
    /// <summary>
    /// Inactive nodes are searched too, because a hidden toast would otherwise not be found.
    /// </summary>
    private static bool IsShown => FloatingWindow.Instance.Node.GetBelow<GroupDisplay>(includeInactive: true)!.Node.Active;

    [Fact]
    public void ASecondToastKeepsTheToastUpUntilHalfASecondAfterItAndHidesItOnce()
    {
        using var game = TestGame.AtHome();
        game.Do(() => FloatingWindow.Instance.Show("one"));
        game.Wait(seconds: 0.3);
        game.Do(() => FloatingWindow.Instance.Show("two"));
        // This is 0.75 seconds after the first toast, whose own half second is over, but only 0.45
        // after the second.
        game.Wait(seconds: 0.45);
        Assert.True(IsShown);
        Assert.Equal("two", FloatingWindow.Instance.Text);
        game.Wait(seconds: 0.4);
        Assert.False(IsShown);
    }

    [Fact]
    public void AToastWithADurationStaysThatLongAndOneShownWhileLeavingComesBack()
    {
        using var game = TestGame.AtHome();
        game.Do(() => FloatingWindow.Instance.Show("long", 2));
        game.Wait(seconds: 1.9);
        Assert.True(IsShown);
        game.Wait(seconds: 0.2);

        // Leaving now; a new toast stops that and is not put away by it.
        game.Do(() => FloatingWindow.Instance.Show("back"));
        game.Wait(seconds: 0.45);
        Assert.True(IsShown);
        game.Wait(seconds: 0.4);
        Assert.False(IsShown);
    }
}
