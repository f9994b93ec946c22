using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named button is clicked, before the button's own action runs.</summary>
public sealed class ButtonClickedObserver : AbstractTutorialStepObserver
{
    private readonly ControlSearch<Button> _search = new(button => button.OnClick);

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
