/*
 * Checks that what is sold for cash can be found in the store's catalogue. Run first collects the
 * listed store ids, then tests the price list rows that must exist, and last goes through the cash
 * offers of all tables. Offers finds the purchasable part of a row by its type, so a new kind of
 * shop row is checked only once it has a case there.
 */
namespace PebbleSort.ContentPacker;

/// <summary>
/// Every row that is sold in the store names a product, and the store's catalogue lists it: the catalogue is
/// made of the coin shop's, the chain gift's and the price list's store rows.
/// </summary>
public static class ShopCheck
{
    private const string PriceList = "tables/PriceListConfig.json";

    public static void Run(IReadOnlyDictionary<string, IConfig[]> tables)
    {
        var listed = new HashSet<string>(Rows<PriceListData>(tables, PriceList)
            .Where(row => row.currency == BuyType.Cash).Select(row => row.storeId));
        // Cash rows of these two tables list their own ids, so in the last loop they can fail only
        // for having no id.
        listed.UnionWith(Offers(tables).Where(IsCatalogueSource).Select(offer => offer.Row.StoreId));
        foreach (var required in new[] { PriceListConfig.RemoveAdRow, ShopSystem.ElitesPackRow, ShopSystem.BossPackRow })
        {
            // A missing row and a row without a store id fail alike, and the report gives the
            // reward id in place of a row number.
            if (!Rows<PriceListData>(tables, PriceList).Any(row => row.rewardId == required && row.storeId.Length > 0))
            {
                throw new ContentException(PriceList, required, "this row must name a store product");
            }
        }

        // Cash rows with a price of 0 or less need no store id.
        foreach (var (file, index, row) in Offers(tables).Where(offer => offer.Row.ItemType == ShopItemType.Cash && offer.Row.Price > 0))
        {
            // This comes before the lookup because a cash row without an id has put an empty one
            // into the listed set.
            if (row.StoreId.Length == 0)
            {
                throw new ContentException(file, index + 1, "a row sold in the store needs a store id");
            }

            if (!listed.Contains(row.StoreId))
            {
                throw new ContentException(file, index + 1, $"the store id {row.StoreId} is not in the price list");
            }
        }
    }

    private static bool IsCatalogueSource((string File, int Index, IAPItemData Row) offer) =>
        offer.Row.ItemType == ShopItemType.Cash
        && offer.File is "tables/CoinShopConfig.json" or "tables/ChainGiftConfig.json";

    // The purchasable row of every shop table, wherever the table keeps it.
    private static IEnumerable<(string File, int Index, IAPItemData Row)> Offers(IReadOnlyDictionary<string, IConfig[]> tables)
    {
        foreach (var (file, rows) in tables)
        {
            foreach (var (index, row) in rows.Index())
            {
                IAPItemData? offer = row switch
                {
                    CoinShopDataBase coin => coin.coinShopIap,
                    SkinShopDataBase skin => skin.skinShopIap,
                    IAPItemData item => item,
                    _ => null,
                };
                if (offer is not null)
                {
                    // The index is the row's place in its table, counting rows without an offer,
                    // so reports point at the right row.
                    yield return (file, index, offer);
                }
            }
        }
    }

    private static IEnumerable<T> Rows<T>(IReadOnlyDictionary<string, IConfig[]> tables, string file) =>
        tables.TryGetValue(file, out var rows) ? rows.Cast<T>() : [];
}
