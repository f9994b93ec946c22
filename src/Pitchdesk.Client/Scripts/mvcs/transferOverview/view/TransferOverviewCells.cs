/*
 * Turns one overview entry into the texts, icons and logo of its row. The text cells read the
 * entry's derived values and fall back to an empty text or a dash when something is missing. The
 * last two classes pass the entry's player or other club on to ordinary cells below them, which
 * then draw it as they would elsewhere.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.transferOverview.view;

// The cells of an overview row. Each draws the player or the other club that the entry stands for.

public sealed class TransferOverviewFieldPlayerNameRenderer : LabelCell<TransferOverviewEntryVO>
{
    protected override string TextOf(TransferOverviewEntryVO item) => item.FieldPlayer?.lastName ?? "";
}

public sealed class TransferOverviewFieldPlayerAgeRenderer : LabelCell<TransferOverviewEntryVO>
{
    protected override string TextOf(TransferOverviewEntryVO item) => item.FieldPlayer is { } player ? $"{player.age}" : "";
}

public sealed class TransferOverviewFieldPlayerPositionRenderer : LabelCell<TransferOverviewEntryVO>
{
    protected override string TextOf(TransferOverviewEntryVO item) =>
        item.FieldPlayer is { } player ? FieldPlayerUtil.GetLocalizedShortPosition(player.bestPosition) : "";
}

public sealed class TransferOverviewFieldPlayerStrengthRenderer : LabelCell<TransferOverviewEntryVO>
{
    /// <summary>
    /// The cast cuts off the fraction rather than rounding, so 74.9 shows as 74.
    /// </summary>
    protected override string TextOf(TransferOverviewEntryVO item) => item.FieldPlayer is { } player ? $"{(int)player.strength}" : "";
}

public sealed class TransferOverviewOtherClubNameRenderer : LabelCell<TransferOverviewEntryVO>
{
    /// <summary>
    /// A missing club, a missing name and an empty name all end in the dash.
    /// </summary>
    protected override string TextOf(TransferOverviewEntryVO item) => item.GetOtherClub()?.name is { Length: > 0 } name ? name : "-";
}

public sealed class TransferOverviewCostRenderer : LabelCell<TransferOverviewEntryVO>
{
    private readonly CurrencyFormatter _formatter = new();

    /// <summary>
    /// Depends on the negotiation alone and not on the entry type, so any entry that carries one
    /// shows its value.
    /// </summary>
    protected override string TextOf(TransferOverviewEntryVO item) =>
        item.negotiation is { } negotiation ? _formatter.Format(negotiation.transferValue) : "-";
}

public sealed class TransferOverviewDateRenderer : LabelCell<TransferOverviewEntryVO>
{
    private readonly DateFormatter _formatter = new();

    /// <summary>
    /// EntryDate gives 0 for an unknown date, which must not reach the formatter, or it would be
    /// taken for a date in 1970.
    /// </summary>
    protected override string TextOf(TransferOverviewEntryVO item) => item.EntryDate > 0 ? _formatter.Format(item.EntryDate) : "-";
}

public sealed class TransferOverviewInfoRenderer : LabelCell<TransferOverviewEntryVO>
{
    private const string Prefix = "transfer_overview_";

    /// <summary>
    /// A null key means there is nothing to say about the entry, and a dash takes the place of a
    /// localized text.
    /// </summary>
    protected override string TextOf(TransferOverviewEntryVO item) => KeyOf(item) is { } key ? VellLocalization.Get(key) : "-";

    /// <summary>
    /// Part of each key is built from names in the code: the negotiation's state in underscore
    /// form, and the leaving reason just as it prints. Renaming such a value therefore needs a
    /// matching change to the localized texts. Sold former players have no case here and get the
    /// dash.
    /// </summary>
    private static string? KeyOf(TransferOverviewEntryVO item) => item.entryType switch
    {
        TransferOverviewEntryType.activeNegotiation => item.negotiation is { } talks
            ? $"{Prefix}negotiation_status_{$"{talks.state}".CamelCaseToUnderScore()}"
            : null,
        TransferOverviewEntryType.abortedNegotaition => item.negotiation is null ? null : $"{Prefix}negotiation_abort",
        TransferOverviewEntryType.scoutingPlayer => $"{Prefix}joined_scouting_player",
        TransferOverviewEntryType.youthPlayer => $"{Prefix}joined_youth_player",
        TransferOverviewEntryType.formerPlayer => item.fieldPlayer is { } player ? $"{Prefix}remove_reason_{player.reasonToLeave}" : null,
        TransferOverviewEntryType.boughtPlayer => $"{Prefix}bought_fieldplayer",
        TransferOverviewEntryType.playerFromPack => $"{Prefix}joined_player_from_pack",
        TransferOverviewEntryType.playerFromSpecialOffer => $"{Prefix}joined_player_from_special_offer",
        _ => null,
    };
}

/// <summary>Whether the row brought a player, lost one or kept one.</summary>
public sealed class TransferOverviewStatusRenderer : Cell<TransferOverviewEntryVO>
{
    public required SceneObject income { get; init; }
    public required SceneObject leaving { get; init; }
    public required SceneObject contract { get; init; }

    protected override void UpdateData()
    {
        // Types that tell the direction by themselves are mapped at once, while running and
        // aborted talks need the club's side. Aborted talks to buy a player thus show the same
        // icon as a completed purchase.
        var shown = Data?.entryType switch
        {
            TransferOverviewEntryType.scoutingPlayer or TransferOverviewEntryType.youthPlayer or TransferOverviewEntryType.boughtPlayer
                or TransferOverviewEntryType.playerFromPack or TransferOverviewEntryType.playerFromSpecialOffer => income,
            TransferOverviewEntryType.activeNegotiation or TransferOverviewEntryType.abortedNegotaition => Data.GetNegotiationType() switch
            {
                TransferOverviewNegotiationType.buying => income,
                TransferOverviewNegotiationType.selling => leaving,
                TransferOverviewNegotiationType.contract => contract,
                _ => null,
            },
            TransferOverviewEntryType.formerPlayer or TransferOverviewEntryType.formerSoldPlayer => leaving,
            _ => null,
        };
        // All three icons are set each time, since a reused row may still show the one of its last
        // entry. With no entry or no matching type, shown is null and all of them go dark.
        foreach (var icon in new[] { income, leaving, contract })
        {
            icon.SetActive(icon == shown);
        }
    }
}

/// <summary>Hands the entry's player to the cell below it.</summary>
public sealed class TransferOverviewFieldPlayerRenderer : Cell<TransferOverviewEntryVO>
{
    protected override void UpdateData()
    {
        // Inactive cells are included so that one shown later already has its player. A null
        // player is passed on too, which replaces the one from an earlier entry.
        foreach (var cell in GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true))
        {
            cell.Data = Data?.FieldPlayer;
        }
    }
}

/// <summary>Hands the entry's other club to the logo below it.</summary>
public sealed class TransferOverviewOtherClubLogoRenderer : Cell<TransferOverviewEntryVO>
{
    /// <summary>
    /// If there is no logo cell below, nothing is assigned. An entry without another club hands
    /// over null, so the cell does not keep the club of an earlier entry.
    /// </summary>
    protected override void UpdateData() => GetComponentInChildren<IRenderer<ClubVO>>(includeInactive: true)?.Data = Data?.GetOtherClub();
}
