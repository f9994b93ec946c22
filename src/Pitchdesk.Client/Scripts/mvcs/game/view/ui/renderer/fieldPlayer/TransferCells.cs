using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.util;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// The cells that depend on a player's transfer listing.

public static class ListingVisibility
{
    /// <summary>
    /// Whether the scouts have finished enough reports; a scouting paid for at once ends now. Nothing is hidden about a
    /// player who is not listed.
    /// </summary>
    public static bool IsRevealed(this TransferListingVO? listing, int requiredScoutings) =>
        listing is null || requiredScoutings < 1
        || (listing.scouting is { DtEnd: { } end } scouting && scouting.Level >= requiredScoutings && end.InMs() <= GameTimer.Now);
}

public class FieldPlayerTransferListingPriceRenderer : LabelCell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public TransferListingProvider GetListing { get; set; } = null!;

    protected override string TextOf(FieldPlayerVO item) =>
        CurrencyFormatter.FormatCurrency(GetListing(item)?.value ?? item.marketValue);
}

/// <summary>The asking price, coloured when it is more than a tenth off the market value.</summary>
public class FieldPlayerClaimedMarketValueRenderer : FieldPlayerMoneyRenderer, IInjectableListElement
{
    [Inject] public TransferListingProvider GetListing { get; set; } = null!;

    public Color defaultColor { get; init; } = Palette.Text;

    public Color nicePrice { get; init; } = Palette.Good;

    public Color badOffer { get; init; } = Palette.DangerText;

    protected override IComparable KeyOf(FieldPlayerVO item) => GetListing(item)?.value ?? 0;

    protected override string TextOf(FieldPlayerVO item) => Format(PriceOf(item));

    protected override void UpdateData()
    {
        base.UpdateData();
        var (price, tenth) = Data is null ? (0, 0) : (PriceOf(Data), Data.marketValue / 10);
        label.Color = price < tenth * 9 ? nicePrice : price > tenth * 11 && price != Data?.marketValue ? badOffer : defaultColor;
    }

    private long PriceOf(FieldPlayerVO player) => GetListing(player) is { value: > 0 } listing ? listing.value : player.marketValue;
}

/// <summary>The asking price and the range to expect, once the player has been scouted.</summary>
public class FieldPlayerTransferMarketClaimRenderer : LabelCell<FieldPlayerVO>, IInjectableListElement
{
    private readonly CurrencyFormatter _formatter = new();

    [Inject] public TransferListingProvider GetListing { get; set; } = null!;

    public int requiredScoutings { get; init; } = 1;

    public bool addLetterAbbreviation { get; init; } = true;

    protected override string Absent => label.Text;

    protected override string TextOf(FieldPlayerVO item)
    {
        var listing = GetListing(item);
        return listing.IsRevealed(requiredScoutings)
            && NegotiationUtil.GetTransferMarketRange(item, listing) is { min: { } min, max: { } max }
            ? $"{listing?.value.ToString() ?? "xx"} : {Format(min)} - {Format(max)}"
            : "?";
    }

    private string Format(long amount) => _formatter.Format(amount, addLetterAbbreviation);
}

/// <summary>Hides a listed player's skills until he has been scouted.</summary>
public class FieldPlayerTransferMarketSkillsRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public TransferListingProvider GetListing { get; set; } = null!;

    public int requiredScoutings { get; init; } = 1;

    public required SceneObject visibleState { get; init; }

    public required SceneObject hiddenState { get; init; }

    protected override void UpdateData()
    {
        var isVisible = Data is not null && GetListing(Data).IsRevealed(requiredScoutings);
        visibleState.SetActive(isVisible);
        hiddenState.SetActive(!isVisible);
    }
}

/// <summary>Marks a player with whom no negotiation is possible.</summary>
public class FieldPlayerNegotiationPossibleStateRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public INegotiationValidator NegotiationValidator { get; set; } = null!;

    public required SceneObject disabled { get; init; }

    /// <summary>What stands in the lock's place when talks are open.</summary>
    public SceneObject? enabled { get; init; }

    protected override void UpdateData()
    {
        // The lock's tooltip gives the reason where the checks have one.
        var reason = Data is null ? null : NegotiationValidator is NegotiationBatchValidator batch ? batch.ReasonAgainst(Data) : NegotiationValidator.Validate(Data) ? null : "";
        disabled.SetActive(reason is not null);
        enabled.TrySetActive(reason is null);
        disabled.GetComponent<TooltipSource>()?.Text = reason is { Length: > 0 } ? reason : null;
    }
}

public class FieldPlayerSellableRenderer : Cell<FieldPlayerVO>
{
    public required SceneObject sellableIcon { get; init; }

    protected override void UpdateData() => sellableIcon.SetActive(sellableIcon.ActiveSelf || Data is not null);
}
