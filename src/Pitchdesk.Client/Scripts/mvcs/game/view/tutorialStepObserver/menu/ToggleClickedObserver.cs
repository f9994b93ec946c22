using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named toggle changes, before the toggle's own handlers run.</summary>
public sealed class ToggleClickedObserver : AbstractTutorialStepObserver
{
    private readonly ControlSearch<Toggle> _search = new(toggle => toggle.OnChange);

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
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
