/*
 * Answers, for one row of the transfer overview, which player, date, other club and side of the
 * deal it shows. The entry type decides where the answer comes from: running, aborted and bought
 * entries read the negotiation, the others the player. Several answers depend on comparing club
 * ids with myClubId.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.transferOverview.model;

/// <summary>A row of the transfer overview: a negotiation, or a player who came to the club or left it.</summary>
public sealed class TransferOverviewEntryVO(ObjectId myClubId) : BaseVO
{
    public ObjectId myClubId { get; } = myClubId;
    public TransferOverviewEntryType entryType { get; set; }
    public FieldPlayerVO? fieldPlayer { get; set; }
    public NegotiationVO? negotiation { get; set; }

    /// <summary>
    /// The negotiation case stands first so that its three types ignore the fieldPlayer property. A
    /// sold former player gives null even if fieldPlayer is set.
    /// </summary>
    public FieldPlayerVO? FieldPlayer => entryType switch
    {
        _ when IsNegotiation => negotiation?.fieldPlayer,
        TransferOverviewEntryType.formerSoldPlayer => null,
        _ => fieldPlayer,
    };

    /// <summary>Unix milliseconds, or 0 when the date is not known.</summary>
    public long EntryDate => entryType switch
    {
        _ when IsNegotiation => negotiation?.lastModified,
        TransferOverviewEntryType.formerPlayer => fieldPlayer?.leftTimestamp,
        _ => FieldPlayer?.originData?.timestamp,
    } ?? 0;

    private bool IsNegotiation => entryType is TransferOverviewEntryType.activeNegotiation
        or TransferOverviewEntryType.abortedNegotaition
        or TransferOverviewEntryType.boughtPlayer;

    public ClubVO? GetOtherClub()
    {
        if (negotiation is null || !IsNegotiation)
        {
            return null;
        }

        // A purchase names the seller without comparing ids. For other talks, the club that
        // started them sees the owner, and the owner sees the club that started them.
        if (entryType == TransferOverviewEntryType.boughtPlayer || negotiation.initiatorClub.id == myClubId)
        {
            return negotiation.ownerClub;
        }

        // Null when the club is on neither side.
        return negotiation.ownerClub.id == myClubId ? negotiation.initiatorClub : null;
    }

    /// <summary>
    /// Ownership is tested before the contract flag, so an extension counts as contract only if the
    /// club owns the player. With owner 7 and own club 7, an extension gives contract and other
    /// talks give selling; with owner 8, either gives buying.
    /// </summary>
    public TransferOverviewNegotiationType GetNegotiationType() => negotiation switch
    {
        null => TransferOverviewNegotiationType.none,
        _ when negotiation.ownerClub.id != myClubId => TransferOverviewNegotiationType.buying,
        { IsContractExtension: true } => TransferOverviewNegotiationType.contract,
        _ => TransferOverviewNegotiationType.selling,
    };
}
