/*
 * Starts the game at home, watches one rewarded advert to its reward, and prints the service
 * records and the log for reading by eye.
 */
using PebbleSort.StandIns;

namespace PebbleSort.Tests.Services;

public class SmokeTests
{
    [Fact]
    public void Boots()
    {
        using var game = TestGame.AtHome(level: 12);
        game.Wait(5);
        Assert.True(ADMudule.IsRewardedAdReady());
        bool? result = null;
        game.Do(() => ADMudule.ShowRewardedAd("test", r => result = r));
        game.Wait(1);
        var screen = ((LocalAdMediation)Platform.Get<IAdMediation>()).Panels;
        game.SavePicture("/tmp/services-ad.png");
        // With the second waited above, the advert has run for about six seconds before Continue
        // is tapped.
        game.Wait(5);
        game.SavePicture("/tmp/services-ad2.png");
        game.Tap(screen.ContinueButton);
        game.Wait(1);
        Assert.True(result);
        foreach (var f in Directory.GetFiles(Path.Combine(Platform.DataFolder, "services")))
        {
            Console.WriteLine(f);
            Console.WriteLine(File.ReadAllText(f));
        }
        foreach (var l in game.Logs) Console.WriteLine(l.Message);
    }
}
