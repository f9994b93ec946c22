/*
 * Starts the next mandatory tutorial sequence when one is due. Execute checks the tutorial's
 * state, takes a backup, retains the command and has the sequence prepared; Start then makes it
 * the running one, reports it to analytics and signals the change. If that chain fails, the
 * instance goes back to its backup and the player is offered support or an exit.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.controller;

/// <summary>Starts the next sequence of the mandatory tutorial. The game cannot go on when that cannot be prepared.</summary>
public sealed class StartNextMandatoryTutorialSequenceCommand : Command
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal TutorialInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ISupportService SupportService { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.TutorialInstance is not { } instance)
        {
            Log.Exception(new InvalidDataException("no tutorial instance found"));
            return;
        }

        // Goes on only when the mandatory section is unfinished, no sequence is running and the
        // next one is in mock data mode. In other cases, a missing next sequence included, the
        // command ends quietly and changes nothing.
        if (instance is not { mandatorySectionFinished: false, currentSequence: null }
            || TutorialModel.GetNextTutorialSequence(instance) is not { mockDataMode: true } next)
        {
            return;
        }

        // Taken before the preparation begins, because the failure handler restores the instance
        // from it, even if Start has already changed something.
        var backup = instance.Clone();
        // Keeps the command alive while the preparation runs. It ends through ReleaseSafe on
        // success or through Fail in the handler.
        Retain();
        this.PrepareTutorialSequence(TutorialModel, next)
            .Then(sequence => Start(instance, sequence))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                instance.Revert(backup);
                OfferHelp();
                Fail();
            }));
    }

    private void Start(TutorialInstanceVO instance, TutorialSequenceVO sequence)
    {
        TutorialModel.StartSequence(instance, sequence);
        var tutorialId = instance.curreontTutorial?.id.oid ?? "";
        AnalyticsService.SendTutorialEvent("startSequence", tutorialId, tutorialId);
        TutorialInstanceUpdatedSignal.Dispatch(instance);
    }

    private void OfferHelp() =>
        UiMessageFactory.ShowDefaultDecisionMessage(
            "message_body_mandatory_tutorial_prep_failed",
            "message_headline_mandatory_tutorial_prep_failed",
            "button_contact_support",
            "button_restart",
            ContactSupport,
            Application.Quit);

    private void ContactSupport()
    {
        // The event carries the text "NULL" when no screen is current, so the context entry is
        // present either way.
        var screen = MenuContentView.CurrentScreen?.Name ?? "NULL";
        AnalyticsService.SendDesignEvent(
            "login.problem", [new("step", SequenceId), new("context", screen), new("type", GetType().Name)]);
        SupportService.NewSupportRequest();
    }
}
