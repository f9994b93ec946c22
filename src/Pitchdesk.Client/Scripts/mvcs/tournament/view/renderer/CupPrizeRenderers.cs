using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ConfiguredCup = Generated.Tallis.Modules.Competition.CupConfiguration.Types.Cup;
using Prize = Generated.Tallis.Modules.Competition.CupConfiguration.Types.Prize;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;

/// <summary>A part of a cup prize row: one prize alone, or what several prizes give together.</summary>
public interface ICupPrizeRenderer : IRenderer<Prize>
{
    void RenderPrizes(IEnumerable<Prize> prizes);
}

/// <summary>The base of the prize parts: one prize is drawn as a list of one.</summary>
public abstract class CupPrizeRenderer : Component, ICupPrizeRenderer
{
    public Prize? Data
    {
        get;
        set
        {
            field = value;
            RenderPrizes(value is null ? [] : [value]);
        }
    }

    public abstract void RenderPrizes(IEnumerable<Prize> prizes);

    protected static IEnumerable<Reward> Rewards(IEnumerable<Prize> prizes) => prizes.SelectMany(prize => prize.Rewards);
}

/// <summary>The amount of one currency; budget in its short form, so that a prize below a million does not read "0 M".</summary>
public sealed class CupPrizeCurrencyPrizeRenderer : CupPrizeRenderer
{
    public required Label label { get; init; }

    public CurrencyType currency { get; init; }

    public override void RenderPrizes(IEnumerable<Prize> prizes)
    {
        var sum = Rewards(prizes).Where(reward => reward.Currency?.Currency == currency).Sum(reward => reward.Currency.Amount);
        SceneObject.SetActive(sum >= 1);
        label.Text = currency == CurrencyType.Budget ? CurrencyFormatter.FormatCurrency(sum) : sum.ToString();
    }
}

/// <summary>The first good of one kind that the prizes give, with its amount and its name.</summary>
public abstract class CupPrizeFirstGoodRenderer : CupPrizeRenderer
{
    public required Label amountLabel { get; init; }
    public required Label typeLabel { get; init; }

    public override void RenderPrizes(IEnumerable<Prize> prizes)
    {
        var good = Rewards(prizes).Select(Good).FirstOrDefault(good => good.Amount > 0);
        SceneObject.SetActive(good.Amount > 0);
        if (good.Amount > 0)
        {
            amountLabel.Text = $"x {good.Amount}";
            WidgetUtils.LocalizeLabel(typeLabel, good.NameKey);
        }
    }

    /// <summary>An amount of 0 when the reward is of another kind.</summary>
    protected abstract (long Amount, string NameKey) Good(Reward reward);
}

/// <summary>The first item a prize gives.</summary>
public sealed class CupPrizeItemPrizeRenderer : CupPrizeFirstGoodRenderer
{
    protected override (long Amount, string NameKey) Good(Reward reward) =>
        reward.Item is { } item ? (item.Amount, InventoryUtil.GetLocaKeyByItemId(item.ItemId, "name")) : (0, "");
}

/// <summary>The first pack a prize gives.</summary>
public sealed class CupPrizePackPrizeRenderer : CupPrizeFirstGoodRenderer
{
    protected override (long Amount, string NameKey) Good(Reward reward) =>
        reward.Pack is { } pack ? (pack.Amount, "booster_pack_type_" + pack.PackId) : (0, "");
}

/// <summary>How many items the prizes give in all.</summary>
public sealed class CupPrizeItemRenderer : CupPrizeRenderer
{
    public required Label label { get; init; }

    public Sprite? sprite { get; init; }

    public override void RenderPrizes(IEnumerable<Prize> prizes)
    {
        var sum = Rewards(prizes).Where(reward => reward.Item is not null).Sum(reward => reward.Item.Amount);
        label.Text = $"{sum}x";
        label.Enabled = sum > 0;
        sprite?.Enabled = sum > 0;
    }
}

/// <summary>The ranking points that the prizes give.</summary>
public sealed class CupPrizeRankingPointsRenderer : CupPrizeRenderer
{
    public required Label label { get; init; }

    public override void RenderPrizes(IEnumerable<Prize> prizes)
    {
        var sum = Rewards(prizes).Where(reward => reward.RankingPoints is not null).Sum(reward => reward.RankingPoints.IncScore);
        SceneObject.SetActive(sum >= 1);
        label.Text = $"+{sum}";
    }
}

/// <summary>The trophy mark, shown when the first prize's place carries a trophy.</summary>
public sealed class CupPrizeCupRewardRenderer : CupPrizeRenderer, IInjectableListElement
{
    public delegate bool TrophyStatusProvider(int rank, string phase);

    [Inject] public TrophyStatusProvider TrophyRewardStatusProvider { get; set; } = null!;

    public required SceneObject mark { get; init; }

    public override void RenderPrizes(IEnumerable<Prize> prizes)
    {
        var first = prizes.FirstOrDefault();
        mark.SetActive(first is not null && TrophyRewardStatusProvider?.Invoke(first.Rank, first.Phase) == true);
    }
}

/// <summary>Writes the place that a prize is for.</summary>
public sealed class CupPrizeRankRenderer : LabelRenderer, IRenderer<Prize>
{
    public TournamentPhase defaultPhase { get; init; }

    public Prize? Data
    {
        get;
        set
        {
            field = value;
            label.Text = TournamentUtil.ParsePhase(value?.Phase) switch
            {
                TournamentPhase.winner => VellLocalization.Get("tournament_phase_winner") ?? "",
                TournamentPhase.final2 => $"{VellLocalization.Get("global_placement")} {value!.Rank}",
                TournamentPhase.none => defaultPhase == TournamentPhase.none ? "" : TournamentUtil.LocalizeTournamentPhase(defaultPhase),
                var phase => TournamentUtil.LocalizeTournamentPhase(phase),
            };
        }
    }
}

/// <summary>Hands its prize to every part of one prize below it.</summary>
public sealed class CupPrizeRowRenderer : Component, IRenderer<Prize>
{
    private List<IRenderer<Prize>> _parts = [];

    public Prize? Data
    {
        get;
        set
        {
            field = value;
            _parts.ForEach(part => part.Data = value);
        }
    }

    protected override void OnStart()
    {
        _parts = [.. GetComponentsInChildren<IRenderer<Prize>>(includeInactive: true).Where(part => part != this)];
        _parts.ForEach(part => part.Data = Data);
    }
}

/// <summary>Hands a cup's best prize, the winner's, to the prize row on its object.</summary>
public sealed class CupWinnerPrizeRenderer : Component, IRenderer<ConfiguredCup>
{
    public ConfiguredCup? Data
    {
        get;
        set
        {
            field = value;
            GetComponent<CupPrizeRowRenderer>()?.Data = value?.Prizes.FirstOrDefault();
        }
    }
}
