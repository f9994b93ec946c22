/*
 * Hands the configured control name and FinishStep to a ControlSearch, which runs between Boot and
 * ShutDown. Subclasses choose the control type and pass a function that picks the handler list to
 * watch.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named control reacts, before its own handlers run.</summary>
public abstract class ControlClickedObserver<TControl>(Func<TControl, HandlerList> handlersOf) : AbstractTutorialStepObserver
    where TControl : Component
{
    private readonly ControlSearch<TControl> _search = new(handlersOf);

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        // A missing configuration and an empty name are treated alike, since there is nothing to
        // search for.
        if (string.IsNullOrEmpty(configuration?.ButtonName))
        {
            ThrowWrongConfiguration();
        }

        _search.Start(view, configuration!.ButtonName, FinishStep);
    }

    public override void ShutDown()
    {
        _search.Stop();
        base.ShutDown();
    }
}
