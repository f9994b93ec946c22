/*
 * Checks both sides of a deal between managers. Validate passes players who have no club or belong
 * to an NPC club, and otherwise asks MayDeal about the manager's club and then about the other
 * one.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.extensions;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Keeps managers from dealing with each other while the club still plays in the entry league.</summary>
public sealed class EntryLeagueStepValidator(
    ILeagueModel leagueModel, IClubModel clubModel, IMessageFactory? messages, IConfigurationModel configuration)
    : ExplainingValidator(messages)
{
    public override bool Validate(FieldPlayerVO fieldPlayer) =>
        fieldPlayer.club is not { isNpc: false } club
        || (MayDeal(clubModel.MyClub) && MayDeal(club))
        || Refuse("dialog_negotiation_entry_league_step_blocked_body", "dialog_negotiation_entry_league_step_blocked_headline");

    /// <summary>
    /// A club that is missing, not loaded or an NPC passes. For any other, the current league must
    /// be known and its step must differ from the entry step; without a current league the answer
    /// is no.
    /// </summary>
    private bool MayDeal(ClubVO? club) => club is not { updateTimeStamp: not null, isNpc: false }
        || (leagueModel.Current is { } league && league.step != configuration.LeagueConfiguration.GetEntryLeagueStep()?.Step_);
}
