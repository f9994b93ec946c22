using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Makes the club wait a while before it approaches the same player again.</summary>
public sealed class CooldownValidator(bool allowPendingNegotiations, INegotiationModel negotiationModel, IMessageFactory? messages)
    : ExplainingValidator(messages)
{
    public override bool Validate(FieldPlayerVO fieldPlayer)
    {
        var negotiations = negotiationModel.GetByFieldPlayerId(fieldPlayer.id);
        return negotiations.TrueForAll(negotiation => allowPendingNegotiations && !negotiation.HasEnded)
            || negotiationModel.GetLatestCooledDownNegotiation(negotiations) is not null
            || Refuse("dialog_negotiation_cooldown_body", "dialog_negotiation_cooldown_headline");
    }
}
