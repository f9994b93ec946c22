/*
 * Loads an opponent for the requested kind of friendly and, once it has arrived, dispatches a
 * switch to the lineup screen with that opponent as its context. If the chain fails, it dispatches
 * PrepareFriendlyMatchFailedSignal instead, on which FriendlyMatchOnFireMediator hides its
 * spinner.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.controller;

/// <summary>Finds the next opponent for a friendly and opens the lineup against it.</summary>
public sealed class PrepareFriendlyMatchCommand : Command
{
    [Inject] public FriendlyType FriendlyType { get; set; }
    [Inject] public ICompetitionService CompetitionService { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public PrepareFriendlyMatchFailedSignal FailedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The opponent may arrive after Execute has returned, so the command is held until
        // ReleaseSafe or Fail lets it go.
        Retain();
        CompetitionService.LoadNextOpponent(FriendlyType)
            .Then(opponent => SwitchMenuSignal.Dispatch(HomeRequests.Lineup(opponent)))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                FailedSignal.Dispatch();
                Fail();
            }));
    }
}
