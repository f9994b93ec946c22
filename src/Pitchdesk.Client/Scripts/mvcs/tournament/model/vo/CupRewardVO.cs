using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

/// <summary>The kind of one reward of a cup prize, which picks its icon in the list of cups.</summary>
public sealed record CupRewardVO(CupRewardVO.Type type)
{
    public CupRewardVO(Reward? reward)
        : this(TypeOf(reward))
    {
    }

    public enum Type
    {
        Unknown,
        Coins,
        Budget,
        FieldPlayer,
        Item,
        Pack,
        Trophy,
    }

    private static Type TypeOf(Reward? reward) => reward switch
    {
        { Currency.Currency: CurrencyType.Coins } => Type.Coins,
        { Currency.Currency: CurrencyType.Budget } => Type.Budget,
        { Item: not null } => Type.Item,
        { Pack: not null } => Type.Pack,
        { FieldPlayer: not null } => Type.FieldPlayer,
        _ => Type.Unknown,
    };
}
