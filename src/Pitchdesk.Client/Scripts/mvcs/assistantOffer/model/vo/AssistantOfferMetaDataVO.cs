using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;

/// <summary>A player of the scout report, with his price and the reason for proposing him.</summary>
public sealed class AssistantOfferMetaDataVO : IComparable<AssistantOfferMetaDataVO>
{
    public CurrencyType currency { get; set; }
    public int price { get; set; }

    /// <summary>The name of an <see cref="AssistantOfferArchetype"/>; it is part of the explanation's text key.</summary>
    public string archetype { get; set; } = "";

    public TechSkills bonusSkillSlot { get; set; }
    public FieldPlayerVO fieldPlayer { get; set; } = null!;
    public bool isBought { get; set; }

    /// <summary>Named values for the explanation's text.</summary>
    public Dictionary<string, string> parameters { get; } = [];

    public int CompareTo(AssistantOfferMetaDataVO? other) =>
        other is null ? 1 : (currency, price, archetype).CompareTo((other.currency, other.price, other.archetype));
}
