/*
 * Holds one purchase, filled either from a server transaction by PurchaseConverter or by Local,
 * which stamps a random id and the present game time.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using IapPlatform = Generated.Tallis.Modules.Iap.Platform;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>A purchase that the manager has made.</summary>
public sealed class VerifiedPurchaseVO : BaseVO
{
    public PlayerVO player { get; set; } = null!;
    public string productId { get; set; } = "";
    public string? transactionId { get; set; }
    public long quantity { get; set; }
    public IapPlatform storeType { get; set; }
    /// <summary>
    /// Unix milliseconds, from the transaction's creation time or, in Local, from the game timer.
    /// </summary>
    public long when { get; set; }
    /// <summary>
    /// Local sets neither this nor storeType, so a local note has a price of 0.
    /// </summary>
    public float euroPrice { get; set; }

    /// <summary>The client's own note of a purchase made just now.</summary>
    public static VerifiedPurchaseVO Local(PlayerVO buyer, string productId = "", string? transactionId = null) => new()
    {
        id = ObjectId.Random(),
        player = buyer,
        productId = productId,
        transactionId = transactionId,
        quantity = 1,
        when = GameTimer.Now,
        updateTimeStamp = GameTimer.Now,
    };
}
