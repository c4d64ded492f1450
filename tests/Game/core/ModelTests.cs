/*
 * Checks what the currency and level models hold in a new game and after a restart, where their
 * sums stop, how pipe-separated id lists grow, and which shop row counts as the one that removes
 * adverts. Each test makes a new player's game and changes the models inside game.Do. The models
 * are reached through App.Instance, which has to be read again after a restart.
 */
namespace PebbleSort.Tests.Core;

public class ModelTests
{
    [Fact]
    public void AFreshStoreGivesTheStartingValuesAndTheyComeBackAfterARestart()
    {
        using var game = TestGame.NewPlayer();
        var (currency, levels) = (App.Instance.CurrencyModel, App.Instance.LevelModel);
        Assert.Equal(
            (GlobalDef.INGAME_GET_COIN, 5, 0, 0, 1, 1, "0|0", "0|0", ""),
            (currency.CoinNum, currency.ManualValue.Value, currency.MagicStickNum, currency.ActionPoints.Value,
                levels.MaxUnlockLevel.Value, levels.MaxPassLevel.Value, levels.LevelChest.Value, levels.AnimalChest.Value,
                levels.NewAnimal.Value));

        game.Do(() =>
        {
            currency.RewardCoin(40, "Level", StaticModule.ItemType.Game);
            currency.RewardMagicStick(2, "Level", StaticModule.ItemType.Game);
            // ID3 is given twice but stored once, so the list read after the restart is "ID3|ID5".
            Util.AddPersistenceSplit(levels.NewAnimal, ["ID3", "ID5", "ID3"]);
        });
        game.Restart();

        var again = App.Instance;
        Assert.Equal(
            (GlobalDef.INGAME_GET_COIN + 40, 2, "ID3|ID5"),
            (again.CurrencyModel.CoinNum, again.CurrencyModel.MagicStickNum, again.LevelModel.NewAnimal.Value));
    }

    [Fact]
    public void SpendingAndEnergyKeepToTheirBounds()
    {
        using var game = TestGame.NewPlayer();
        var currency = App.Instance.CurrencyModel;
        game.Do(() =>
        {
            // Spending 50 more than the balance leaves 0, not -50.
            currency.ConsumeCoin(currency.CoinNum + 50, "Revive", StaticModule.ItemType.Game);
            Assert.Equal(0, currency.CoinNum);

            currency.ManualValue.Value = 4;
            // AddManual stops at zero, so 4 - 10 gives 0. ConsumeManual below has no such floor,
            // and the same sum gives -6.
            currency.AddManual(-10, StaticModule.ItemType.Game);
            Assert.Equal(0, currency.ManualValue.Value);

            currency.ManualValue.Value = 4;
            currency.ConsumeManual(10);
            Assert.Equal(-6, currency.ManualValue.Value);

            // Starting two above the maximum shows that recovery also brings a surplus down to
            // MANUAL_MAX.
            currency.ManualValue.Value = GlobalDef.MANUAL_MAX + 2;
            currency.OfflineRecoverManual(1);
            Assert.Equal(GlobalDef.MANUAL_MAX, currency.ManualValue.Value);
        });
    }

    [Fact]
    public void PipeListsAddEachNewIdOnce()
    {
        using var game = TestGame.NewPlayer();
        game.Do(() =>
        {
            var list = new PersistenceData<string>("ModelTests_List", "ID3", useStored: false);
            // The returned list names just the ids that were added: ID3 was there already, so ID7
            // comes back alone.
            Assert.Equal(["ID7"], Util.AddPersistenceSplit(list, ["ID3", "ID7"]));
            Assert.Equal("ID3|ID7", list.Value);
            Assert.True(Util.HasPersistenceSplit(new PersistenceData<string>("ModelTests_Empty", "", useStored: false), ""));
        });
    }

    [Fact]
    public void TheRemoveAdvertsProductIsTheFirstRowWhoseFirstRewardRemovesThem()
    {
        using var game = TestGame.NewPlayer();
        game.Do(() =>
        {
            var rows = IAPConfig.Instance.All;
            Assert.Null(App.Instance.Model.GetRemoveADProduct());
            Assert.True(game.HasLogged("Not found RemoveAD product."));

            static IAPItemData Row(int id, params GoodType[] goods) =>
                new() { IntID = id, Rewards = [.. goods.Select(kind => new RewardData((int)kind, 1))] };
            // Row 1 has RemoveAD only as its second reward and is passed over. Rows 2 and 3 both
            // qualify, and the earlier one wins.
            rows.AddRange([Row(1, GoodType.Coin, GoodType.RemoveAD), Row(2, GoodType.RemoveAD, GoodType.Coin), Row(3, GoodType.RemoveAD)]);
            Assert.Equal(2, App.Instance.Model.GetRemoveADProduct()?.IntID);
        });
    }
}
