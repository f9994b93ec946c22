using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Generated.Tallis.Modules.Negotiation;

namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>One transfer or contract negotiation of the manager's club. Times are Unix milliseconds.</summary>
public sealed class NegotiationVO : BaseVO
{
    public FieldPlayerVO fieldPlayer { get; set; } = null!;
    public ClubVO initiatorClub { get; set; } = null!;
    public ClubVO ownerClub { get; set; } = null!;
    public FieldPlayerContractTermsVO? fieldPlayerOffer { get; set; }
    public FieldPlayerContractTermsVO fieldPlayerClaims { get; set; } = null!;
    public long releaseFeeOffer { get; set; }
    public long transferValue { get; set; }
    public float patience { get; set; }
    public NegotiationState state { get; set; }
    public List<LetterVO> letters { get; set; } = [];
    public bool transferCompleted { get; set; }
    public long lastModified { get; set; }
    public NegotiationOrigin origin { get; set; }
    public float discount { get; set; }
    public string archetype { get; set; } = "";
    public long createdTimeStamp { get; set; }

    /// <summary>The fee that the signature costs: the transfer value less the discount, in single precision as the server reckons it.</summary>
    public float DiscountedTransferValue => transferValue - (discount * transferValue);

    public bool IsContractExtension => ownerClub?.id == initiatorClub?.id;

    public bool HasEnded => state is NegotiationState.Aborted or NegotiationState.Finished;

    /// <summary>What is on the table: the club's offer, or the player's claims until there is one.</summary>
    public FieldPlayerContractTermsVO Terms => fieldPlayerOffer ?? fieldPlayerClaims;
}
