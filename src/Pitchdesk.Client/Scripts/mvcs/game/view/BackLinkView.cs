/*
 * Turns clicks and the back key into goBackSignal. Both ways lead through GoBack, which stops
 * while a tutorial sequence runs, and then through GoBackForce, which dispatches without any
 * check.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Goes back one screen on a click and on the back key, except while a tutorial sequence runs.</summary>
public class BackLinkView : View, IClickHandler
{
    public Signal<bool> goBackSignal { get; } = new();

    public bool autoTrigger { get; set; } = true;

    public ITutorialModel? TutorialModel { get; set; }

    public virtual void OnClick()
    {
        if (autoTrigger && Enabled)
        {
            GoBack();
        }
    }

    public virtual void GoBack()
    {
        // A view that has not yet been given its tutorial model counts as having no sequence
        // running, so it goes back.
        if (TutorialModel?.TutorialInstance.currentSequence is null)
        {
            GoBackForce(false);
        }
    }

    public virtual void GoBackForce(bool force) => goBackSignal.Dispatch(force);

    /// <summary>
    /// Listens only while enabled; OnDisable must remove the same handler, or a hidden link would
    /// still answer the key.
    /// </summary>
    protected override void OnEnable() => HardwareBackButtonListener.AddListener(OnBackKey);

    protected override void OnDisable() => HardwareBackButtonListener.RemoveListener(OnBackKey);

    private void OnBackKey()
    {
        // An open pop-up takes the key for itself.
        if (autoTrigger && GetComponent<HitArea>() is { IsActiveAndEnabled: true }
            && Scenes.FindComponent<IOverlayQueueState>() is not { IsShowingOverlay: true })
        {
            // Drops a step back that is still waiting, so that two key events in one frame lead to
            // a single one.
            StopAllRoutines();
            StartRoutine(GoBackAtEndOfFrame());
        }
    }

    private IEnumerator GoBackAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        // The tutorial is checked here, at the end of the frame, so a sequence started during the
        // frame still blocks the step.
        GoBack();
    }
}
