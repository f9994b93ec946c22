using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>
/// Makes the club wait a while before it approaches the same player again. Talks about the fee that were left open,
/// by quitting or by leaving the screen, are no new approach: they are taken up again where they stand.
/// </summary>
public sealed class CooldownValidator(bool allowPendingNegotiations, INegotiationModel negotiationModel, IMessageFactory? messages)
    : ExplainingValidator(messages)
{
    public override bool Validate(FieldPlayerVO fieldPlayer)
    {
        var negotiations = negotiationModel.GetByFieldPlayerId(fieldPlayer.id);
        var latest = negotiationModel.GetLatestNegotiation(negotiations.FindAll(negotiation => negotiation.state != NegotiationState.Init));
        return negotiations.TrueForAll(negotiation => allowPendingNegotiations && !negotiation.HasEnded)
            || negotiationModel.GetLatestCooledDownNegotiation(negotiations) is not null
            || latest?.state is NegotiationState.ReleaseFee or NegotiationState.ReleaseFeeAccepted
            || Refuse("dialog_negotiation_cooldown_body", "dialog_negotiation_cooldown_headline", () => [AskAgainFrom(latest)]);
    }

    // The minute from which the wait is over, so that asking at the time said is never refused.
    private string AskAgainFrom(NegotiationVO? latest)
    {
        var end = (latest?.lastModified ?? GameTimer.Now) + negotiationModel.FieldPlayerNegotiationConfiguration.negotiationCooldown;
        var minute = TimeSpan.MillisecondsPerMinute;
        return new DateFormatter().FormatTime((end + minute - 1) / minute * minute);
    }
}
