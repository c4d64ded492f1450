namespace PebbleSort.Meta;

/// <summary>A chest of either track.</summary>
public interface IChestData : IConfig
{
    /// <summary>Units this chest needs, counted from the previous chest.</summary>
    int Units { get; }

    /// <summary>x is the goods id, y the count.</summary>
    Int2 Reward { get; }

    /// <summary>0: claimed with the claim button; 1: claimed after a rewarded advert.</summary>
    int Open { get; }
}
