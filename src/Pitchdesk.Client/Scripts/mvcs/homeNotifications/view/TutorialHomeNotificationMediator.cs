/*
 * Keeps the tutorial tile in step with the tutorial model and carries out a press on its button.
 * Refresh runs on registration, at a menu change and on each instance update, and writes progress,
 * reward, availability and button state to the view. A press arrives through the view's
 * startNextSequenceSignal in OnStartNextSequence, which has the next sequence's condition
 * validated and hands the outcome to OnValidated. That method reports the obstacle, asks the
 * player or dispatches StartTutorialSequenceSignal. The view turns its button off before it
 * signals, so the dialog callbacks here turn it on again when the player does not go ahead.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>
/// Follows the chain of tutorial sequences on the home tile, and starts the next one once its condition holds, asking
/// first when the sequence describes itself.
/// </summary>
public sealed class TutorialHomeNotificationMediator : Mediator<TutorialHomeNotificationView>
{
    [Inject] public TutorialInstanceUpdatedSignal TutorialInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public IModel<TutorialSequenceVO> Sequences { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public StartTutorialSequenceSignal StartTutorialSequenceSignal { get; set; } = null!;
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public FinishTutorialStepSignal FinishTutorialStepSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal TutorialFinishedSignal { get; set; } = null!;
    [Inject] public ToggleGyroscopeSignal ToggleGyroscopeSignal { get; set; } = null!;

    /// <summary>The reward that a sequence grants: its first in budget or coins.</summary>
    public static RewardVO? RewardOf(TutorialSequenceVO? sequence) =>
        sequence?.rewards?.Find(reward => reward.currency1 >= 1 || reward.currency2 >= 1);

    /// <summary>Where the sequence stands in its chain, and how long the chain is. A chain that loops is walked once.</summary>
    public static (int Position, int Length) PlaceInChain(TutorialSequenceVO running, IReadOnlyList<TutorialSequenceVO> store)
    {
        // The running sequence goes in first, so a loop that leads back to it ends the walk.
        // Sequences are told apart by reference, so two with equal content stay two.
        var seen = new HashSet<TutorialSequenceVO>(ReferenceEqualityComparer.Instance) { running };
        var predecessors = 0;
        // A sequence knows only its successor, so each step back searches the store for the first
        // one that points at current. Add returns false for a sequence already seen, which ends
        // the walk.
        for (var current = running; store.FirstOrDefault(sequence => sequence.nextSequence == current) is { } before && seen.Add(before); current = before)
        {
            predecessors++;
        }

        // One walk's record of what it has seen serves both ways, so that a loop is neither followed nor counted twice.
        var following = 1;
        for (var current = running.nextSequence; current is not null && seen.Add(current); current = current.nextSequence)
        {
            following++;
        }

        // In a chain A, B, C with B running, predecessors is 1 and following is 2, which gives
        // place 2 of 3. In a loop of A and B with A running, the walk back counts B and the walk
        // forward then stops at once, which gives 2 of 2.
        return (predecessors + 1, predecessors + following);
    }

    protected override void OnRegister()
    {
        Listen(View.startNextSequenceSignal, OnStartNextSequence);
        Listen(MenuChangeStartedSignal, _ => Refresh(TutorialModel.TutorialInstance));
        Listen(TutorialInstanceUpdatedSignal, Refresh);
        Listen(TutorialFinishedSignal, _ => View.SetEnabled(true));
        // The signals report only later changes, so the present state is drawn once here.
        Refresh(TutorialModel.TutorialInstance);
    }

    private void Refresh(TutorialInstanceVO? instance)
    {
        // Without an instance the tile keeps its last state.
        if (instance is null)
        {
            return;
        }

        var running = instance.currentSequence;
        if (running is not null)
        {
            var (position, length) = PlaceInChain(running, Sequences.GetAll());
            View.SetProgress(position, length);
            // The tile advertises what the next sequence pays, not the running one; a null reward
            // hides the amount and both icons.
            View.SetReward(RewardOf(running.nextSequence));
            View.IsAvailable = !TutorialModel.MockDataMode && running.nextSequence is not null;
        }
        else
        {
            View.IsAvailable = false;
        }

        View.SetEnabled(running is null);
    }

    private void OnStartNextSequence()
    {
        var instance = TutorialModel.TutorialInstance;
        var next = TutorialModel.GetNextTutorialSequence(instance);
        // Sent before the guard, so the signal goes out even when a running sequence then stops
        // the start: true without a next sequence, false with one.
        ToggleGyroscopeSignal.Dispatch(next is null);
        if (next is null || instance.currentSequence is not null)
        {
            return;
        }

        AnalyticsService.SendTutorialEvent("clickNewSequenceButton", $"{next.tutorials.FirstOrDefault()?.id}");
        View.spinner.StartLoading();
        // A condition for which no validator is created counts as met. Both branches end in
        // OnValidated, which stops the spinner started above.
        if (TutorialSequenceValidators.Create(next.condition, InjectionBinder) is { } validator)
        {
            validator.Validate((error, skip) => OnValidated(next, error, skip));
        }
        else
        {
            OnValidated(next, null, null);
        }
    }

    /// <summary>
    /// An error alone blocks the start, and an error with a skip text offers to finish the tutorial
    /// step instead. Without an error the skip text is ignored, and the sequence starts at once or
    /// after a question, depending on its descriptionKey.
    /// </summary>
    private void OnValidated(TutorialSequenceVO next, string? error, string? skip)
    {
        View.spinner.FinishLoading();
        var headline = VellLocalization.Get("dialog_headline_tutorial_sequence_not_availeble");
        if (error is not null && skip is null)
        {
            UiMessageFactory.ShowDefaultErrorMessage(error, headline, () => View.SetEnabled(true));
        }
        else if (error is not null)
        {
            UiMessageFactory.ShowDefaultDecisionMessage(skip!, headline, "dialog_tutorial_skip_short", "dialog_tutorial_later_short",
                () =>
                {
                    View.SetEnabled(true);
                    FinishTutorialStepSignal.Dispatch();
                },
                () => View.SetEnabled(true));
        }
        else if (string.IsNullOrEmpty(next.descriptionKey))
        {
            StartTutorialSequenceSignal.Dispatch(next);
        }
        else if (View.GetComponent<UiMessageFactory>()?.ShowDecisionMessage(
                     VellLocalization.Get(next.descriptionKey) ?? "", VellLocalization.Get(next.headlineKey), null, null,
                     () => StartTutorialSequenceSignal.Dispatch(next), () => View.SetEnabled(true)) is UiModalTutorialDecision decision)
        {
            // The interface choice and the reward are passed on only if the dialog that opened is
            // a UiModalTutorialDecision.
            decision.SetUseInitialTutorialInterface(next.useInitialTutorialInterface);
            decision.SetReward(RewardOf(next));
        }
    }
}
