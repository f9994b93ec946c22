using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Remembers the most recently selected field player and judges it when the step's message closes; the profile beside
/// the list stays still meanwhile.
/// </summary>
public abstract class SelectedFieldPlayerObserver : AbstractTutorialStepObserver
{
    private readonly ProfileHold _hold = new();
    private SelectFieldPlayerSignal? _select;
    private TutorialStepReadSignal? _read;

    /// <summary>The player selected last; none until one is selected.</summary>
    protected FieldPlayerVO? Selected { get; private set; }

    /// <summary>Whether the hold waits for the profile to appear, rather than looking for it once.</summary>
    protected abstract bool WaitForProfile { get; }

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _select = injectionBinder.Get<SelectFieldPlayerSignal>();
        _select.AddListener(OnSelect);
        _read = injectionBinder.Get<TutorialStepReadSignal>();
        _read.AddListener(OnRead);
        _hold.Start(view, WaitForProfile);
    }

    public override void ShutDown()
    {
        _select?.RemoveListener(OnSelect);
        _read?.RemoveListener(OnRead);
        (_select, _read) = (null, null);
        _hold.Stop();
        base.ShutDown();
    }

    /// <summary>Finishes the step, or refuses and says why.</summary>
    protected abstract void Judge(FieldPlayerVO? selected);

    /// <summary>Shows why the selection does not do and lets the message be closed again.</summary>
    protected void Refuse(string message, string? headlineKey)
    {
        UiMessageFactory.ShowDefaultErrorMessage(message, headlineKey is null ? null : VellLocalization.Get(headlineKey));
        (view as ITutorialStepControls)?.ResetClickedState();
    }

    /// <summary>The text of a key; the key itself where it has none.</summary>
    protected static string Text(string key) => VellLocalization.Get(key) ?? key;

    private void OnSelect(FieldPlayerVO player) => Selected = player;

    private void OnRead(TutorialStepVO step) => Judge(Selected);
}
