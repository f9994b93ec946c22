using System.Globalization;

namespace Pitchdesk.Client.Device;

/// <summary>A product as the store sells it. The copy that stands for a purchase has a transaction and a receipt.</summary>
public sealed record StoreProduct(string id, string storeSpecificId, decimal localizedPrice, string isoCurrencyCode)
{
    public bool availableToPurchase => localizedPrice > 0;

    public string localizedPriceString => string.Create(CultureInfo.InvariantCulture, $"€{localizedPrice:0.00}");

    public string? transactionID { get; init; }
    public string? receipt { get; init; }

    public bool hasReceipt => !string.IsNullOrEmpty(receipt);

    // The receipt is proof of payment and stays out of logs.
    public override string ToString() => storeSpecificId;
}
