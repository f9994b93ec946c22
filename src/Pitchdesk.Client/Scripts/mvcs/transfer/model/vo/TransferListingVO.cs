using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Transfer;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.vo;

/// <summary>A player on offer. A manager's direct listing has an id and an end; one of the market has neither.</summary>
public sealed class TransferListingVO : BaseVO
{
    public FieldPlayerVO fieldPlayer { get; set; } = null!;
    public long? expiresAt { get; set; }

    /// <summary>The asking price.</summary>
    public long value { get; set; }

    public ClubVO ownerCLub { get; set; } = null!;
    public Scouting? scouting { get; set; }
    public string CountryCode { get; set; } = "";
}
