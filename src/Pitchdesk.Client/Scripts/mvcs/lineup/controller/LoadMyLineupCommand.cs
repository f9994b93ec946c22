/*
 * Loads the lineup of the club model's own club, and first reports to the login's progress
 * provider if one is injected.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Loads the manager's own lineup.</summary>
public sealed class LoadMyLineupCommand : AbstractLoadLineupCommand
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    [Inject(typeof(LoggedInSignal), Optional = true)]
    public ICommandSequenceProgressProvider? ProgressProvider { get; set; }

    protected override ClubVO Club => ClubModel.MyClub;

    public override void Execute()
    {
        // Comes before the load starts, so the progress does not wait for the lineup.
        ProgressProvider?.Finish(this);
        base.Execute();
    }
}
