using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Warns a manager who is about to leave an invalid lineup behind, and keeps the edits of a valid one.</summary>
public sealed class LineupValidationMediator : Mediator<LineupValidationView>, ILeaveConfirmation
{
    [Inject] public ILineupValidator LineupValidator { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public SaveLineupSignal SaveLineupSignal { get; set; } = null!;

    public void Confirm(Action confirm, Action abort)
    {
        var lineup = LineupModel.GetLineupByClub(ClubModel.MyClub);
        var status = LineupValidator.Validate(lineup);
        if (status == LineupStatus.Valid)
        {
            // Leaving by Exit, the back arrow or the back key must not lose what was changed on the pitch.
            if (lineup is { Dirty: true })
            {
                SaveLineupSignal.Dispatch();
            }

            confirm();
        }
        else if (status.HasFlag(LineupStatus.Critical))
        {
            UiMessageFactory.ShowDefaultErrorMessage(LineupWarnings.Refusal(status), VellLocalization.Get("dialog_header_invalid_lineup_warning"));
            abort();
        }
        else
        {
            UiMessageFactory.ShowDefaultDecisionMessage(
                LineupWarnings.Question(status), VellLocalization.Get("dialog_header_invalid_lineup_warning"), confirm, abort);
        }
    }
}
