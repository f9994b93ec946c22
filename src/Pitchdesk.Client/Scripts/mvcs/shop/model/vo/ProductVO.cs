using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;
using Generated.Tallis.Types.Modules.Reward;
using Pitchdesk.Client.Device;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>A product of the shop, paid either in the store or with the game's own currencies.</summary>
public sealed class ProductVO : BaseVO
{
    public string googlePlayProductId { get; set; } = "";
    public string iosAppStoreProductId { get; set; } = "";
    public Product.Types.Category category { get; set; }
    public IList<Costs> inGameCurrencyPrice { get; set; } = [];
    public ProtoReward[] rewards { get; set; } = [];
    public ProductTag[] tags { get; set; } = [];

    /// <summary>Of the products that share a slot, the highest is shown.</summary>
    public int priority { get; set; }

    public string slotId { get; set; } = "";
    public Rule[] rules { get; set; } = [];
    public UnlocalizedAssetReferenceVO? unlocalizedAsset { get; set; }
    public LocalizedAssetReferenceVO? localizedAsset { get; set; }
    public float discount { get; set; }
    public bool enabled { get; set; }

    /// <summary>How long the offer lasts once the manager has seen it, in milliseconds; 0 for no such period.</summary>
    public long validDuration { get; set; }

    /// <summary>The players that its rewards grant, by id.</summary>
    public Dictionary<string, FieldPlayerVO> fieldPlayers { get; set; } = [];

    /// <summary>Set once the store has announced the product.</summary>
    public StoreProduct? platformProduct { get; set; }

    public bool testProduct { get; set; }

    public bool VirtualCurrencyPrice => inGameCurrencyPrice.Count > 0;

    public bool HasAsset => localizedAsset is not null || unlocalizedAsset is not null;

    public ProtoReward? GetFirstItemReward() => Array.Find(rewards, reward => reward.Item?.Amount > 0);

    public long GetCurrencyReward(CurrencyType currency) => rewards.GetTotalCurrencyAmount(currency);

    public override string ToString() => $"[ProductVO] {id}";
}
