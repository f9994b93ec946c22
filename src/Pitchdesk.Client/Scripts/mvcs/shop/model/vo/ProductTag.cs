namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>A label by which rules and queries find products.</summary>
public enum ProductTag
{
    None,
    FirstCurrencyPack,
    SpecialOffer,
}
