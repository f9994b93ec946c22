/*
 * Warns of a lineup that does not validate, as long as enough time is left before the club's next
 * match.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

public sealed class LineupAssistantValidator() : AssistantValidator("asistent_message_empty_slot_in_lineup")
{
    private const long TooLateMilliseconds = 160_000;

    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ILineupValidator LineupValidator { get; set; } = null!;

    /// <summary>
    /// ContainsId must come first, as it guards the GetById below. No next match gives null and
    /// passes; one that starts in 100 seconds gives 100,000, below the limit, and silences the
    /// hint.
    /// </summary>
    public override bool IsValid() =>
        LineupModel.ContainsId(ClubModel.MyClub.id)
        && MatchModel.GetNextMatch(ClubModel.MyClub)?.startTime - GameTimer.Now is null or >= TooLateMilliseconds
        && LineupValidator.Validate(LineupModel.GetById(ClubModel.MyClub.id), false, false) != LineupStatus.Valid;
}
