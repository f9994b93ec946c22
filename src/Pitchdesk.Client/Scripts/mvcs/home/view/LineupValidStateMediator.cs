/*
 * Shows the warning unless the validator finds the own club's lineup valid. Check reads that
 * lineup from the model each time, both on LineupUpdatedSignal and when the view is enabled.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Checks the own lineup whenever it changes, and whenever the player comes back to the home screen.</summary>
public sealed class LineupValidStateMediator : Mediator<LineupValidStateView>
{
    [Inject] public LineupUpdatedSignal LineupUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public ILineupValidator LineupValidator { get; set; } = null!;

    /// <summary>
    /// The signal's argument is ignored, so whichever lineup changed, the own one is checked.
    /// </summary>
    protected override void OnRegister() => Listen(LineupUpdatedSignal, _ => Check());

    protected override void OnEnable() => Check();

    private void Check()
    {
        // Updates that come while the view is inactive are skipped; the check in OnEnable makes up
        // for them.
        if (IsActiveAndEnabled)
        {
            View.invalidIndicator.SetActive(
                LineupValidator.Validate(LineupModel.GetById(ClubModel.MyClub.id), false, false) != LineupStatus.Valid);
        }
    }
}
