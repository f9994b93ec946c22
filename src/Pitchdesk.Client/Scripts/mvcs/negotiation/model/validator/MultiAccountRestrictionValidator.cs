/*
 * Counts the recently finished deals between the manager's club and the player's club and refuses
 * once they exceed the limit. Players without a club, of an NPC club or of the manager's own club
 * pass before anything is counted.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Limits the deals between two managers, so that nobody feeds a club from a second account.</summary>
public sealed class MultiAccountRestrictionValidator(
    INegotiationModel negotiationModel, IClubModel clubModel, IMessageFactory? messages, ILeagueModel leagueModel)
    : ExplainingValidator(messages)
{
    private const string TextKey = "dialog_negotiation_recent_blocked_template";

    public override bool Validate(FieldPlayerVO fieldPlayer)
    {
        if (fieldPlayer.club is not { isNpc: false } club || club == clubModel.MyClub)
        {
            return true;
        }

        // Until the negotiations are loaded the count would be too low, so the check refuses,
        // without a message or a stored reason.
        if (!negotiationModel.NegotiationsLoaded)
        {
            return false;
        }

        var rules = negotiationModel.FieldPlayerNegotiationConfiguration;
        // A configured cooldown below 1 stands for the length of the current league; without a
        // league the configured value is used as it is.
        var window = rules.multiAccountCooldown < 1 && leagueModel.Current is { } league
            ? league.endTime - league.startTime
            : rules.multiAccountCooldown;
        var deals = negotiationModel.GetNegotiationsByClubs(club, clubModel.MyClub)
            .Count(talks => talks.state == NegotiationState.Finished && talks.lastModified > GameTimer.Now - window);
        // The limit itself still passes: with a limit of 2, two finished deals are allowed and
        // three refuse.
        return deals <= rules.maxNegotiationsSameClub
            || Refuse($"{TextKey}_body", $"{TextKey}_headline", deals, rules.maxNegotiationsSameClub);
    }
}
