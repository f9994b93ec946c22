/*
 * Finishes the step once a letter of the configured category has been opened and given time to
 * appear. If such a letter is already open, Boot starts FinishWhenShown at once; otherwise it
 * listens for SelectLetterSignal, and OnSelect starts the same routine. ShutDown stops the routine
 * and removes the listener.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes once a letter of the named kind is open in the inbox and can be read.</summary>
public sealed class SelectLetterObserver : AbstractTutorialStepObserver
{
    private SelectLetterSignal? _signal;
    private Routine? _finish;
    private string _category = "";

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _category = configuration?.LetterType ?? "";
        // With an empty category a letter that is already open does not count: the step then waits
        // for the next selection, of whatever category.
        if (_category.Length > 0 && Scenes.FindComponent<LetterDetailView>()?.Data?.category == _category)
        {
            _finish = view.StartRoutine(FinishWhenShown());
            return;
        }

        // The signal of the inbox screen's own binder comes first; the observer's binder serves
        // only when that screen has none to offer.
        _signal = ScreenBinder<InboxBootstrap>()?.Get<SelectLetterSignal>() ?? injectionBinder.Get<SelectLetterSignal>();
        _signal.AddListener(OnSelect);
    }

    public override void ShutDown()
    {
        _finish?.Stop();
        _signal?.RemoveListener(OnSelect);
        _signal = null;
        base.ShutDown();
    }

    private void OnSelect(LetterVO letter)
    {
        // A selection made while the routine is running is ignored, so two routines do not both
        // finish the step.
        if ((_category.Length == 0 || letter.category == _category) && _finish is not { IsRunning: true } && view.Exists())
        {
            _finish = view.StartRoutine(FinishWhenShown());
        }
    }

    private IEnumerator FinishWhenShown()
    {
        if (Scenes.FindComponent<LetterDetailView>() is not { } detail)
        {
            // Without a detail view there is nothing to wait for, so the step finishes at once and
            // does not hang.
            Log.Exception(new InvalidOperationException("Missing letter detail view"));
            FinishStep();
            yield break;
        }

        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // After two frames an alpha below 0.1, such as 0.05, counts as still hidden, and the tween
        // is forced to its end before the step finishes.
        if (detail.letterTween is { } tween && tween.GetComponent<Widget>() is { Alpha: < 0.1f })
        {
            Log.Exception(new InvalidOperationException("Letter detail is invisible: force setting alpha to 1"));
            tween.Finish();
        }

        FinishStep();
    }
}
