/*
 * Defines what the game can ask of ByteBrew: start-up, custom events bare or with a text or
 * number, progression steps, and purchases, where only the Google call takes a signature beside
 * the receipt.
 */
namespace PebbleSort.Services;

public enum ByteBrewProgressionType
{
    Started,
    Completed,
    Failed,
}

/// <summary>The ByteBrew analytics service.</summary>
public interface IByteBrewService
{
    void Initialize();

    void NewCustomEvent(string name);

    void NewCustomEvent(string name, string value);

    void NewCustomEvent(string name, int value);

    void NewProgressionEvent(ByteBrewProgressionType type, string environment, string stage);

    void TrackGoogleInAppPurchaseEvent(string store, string currency, float amount, string itemId, string category, string receipt, string signature);

    void TrackAppleInAppPurchaseEvent(string store, string currency, float amount, string itemId, string category, string receipt);
}
