namespace Pitchdesk.Client.Device;

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(LocalStore store);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A purchase has been paid. It stays open until the game confirms it.</summary>
    void ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
