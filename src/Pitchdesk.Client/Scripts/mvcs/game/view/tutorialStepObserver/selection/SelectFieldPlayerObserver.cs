/*
 * Waits until the player prepared under the configured tag is selected. Boot resolves the tag to
 * an id and then takes one of two paths: if the list already has that player selected, reading the
 * step's message finishes the step; otherwise the profile is held and OnSelect waits for the
 * matching id. ShutDown ends the hold and removes whichever listener was added.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the tagged player is selected; the profile beside the list stays still meanwhile.</summary>
public sealed class SelectFieldPlayerObserver : AbstractTutorialStepObserver
{
    private readonly ProfileHold _hold = new();
    private SelectFieldPlayerSignal? _select;
    private TutorialStepReadSignal? _read;
    private string _id = "";

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        var tag = configuration?.TutorialTag ?? "";
        if (tag.Length == 0)
        {
            // base.Boot has not run yet, so step and tutorial are set by hand before the throw.
            this.step = step;
            this.tutorial = tutorial;
            ThrowWrongConfiguration();
        }

        _id = PreparedId(tag) ?? throw new TutorialPreparationException("no fieldplayer with " + tag + " is prepared");
        base.Boot(view, step, tutorial, configuration);
        if (Scenes.FindComponent<FieldPlayerListView>() is { } list && list.list.Selected?.id?.ToString() == _id)
        {
            hasFinishOption = true;
            _read = injectionBinder.Get<TutorialStepReadSignal>();
            _read.AddListener(OnRead);
            return;
        }

        _select = injectionBinder.Get<SelectFieldPlayerSignal>();
        _select.AddListener(OnSelect);
        _hold.Start(view, waitForProfile: false);
    }

    public override void ShutDown()
    {
        // Also fine on the path that never started the hold: there are no routines to stop and no
        // hit areas to restore.
        _hold.Stop();
        _select?.RemoveListener(OnSelect);
        _read?.RemoveListener(OnRead);
        (_select, _read) = (null, null);
        base.ShutDown();
    }

    private void OnRead(TutorialStepVO step) => FinishStep();

    private void OnSelect(FieldPlayerVO player)
    {
        // Ids are compared as text. A null player or id gives null, which does not equal _id, so
        // the step goes on waiting.
        if (player?.id?.ToString() == _id)
        {
            FinishStep();
        }
    }
}
