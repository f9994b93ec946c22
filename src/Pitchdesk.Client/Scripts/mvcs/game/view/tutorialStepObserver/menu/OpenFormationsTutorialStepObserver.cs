/*
 * Finishes the step on a click of the button named in the configuration. Boot also adds a
 * KeepColliderDisabled to the view's object and lists in it the hit areas under MenuContentView,
 * apart from those on the target itself. ShutDown destroys that component and takes the click
 * handler off again.
 */
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named button is clicked; every other control of the screen is held off meanwhile.</summary>
public sealed class OpenFormationsTutorialStepObserver : AbstractTutorialStepObserver
{
    private Button? _button;
    private KeepColliderDisabled? _disabler;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        if (string.IsNullOrEmpty(configuration?.ButtonName))
        {
            // The base Boot has not run yet at this point, so step and tutorial are set by hand
            // before the throw.
            this.step = step;
            this.tutorial = tutorial;
            ThrowWrongConfiguration();
        }

        base.Boot(view, step, tutorial, configuration);
        var target = Scenes.Find(configuration!.ButtonName);
        _button = target?.GetComponent<Button>();
        _button?.OnClick.Add(OnClick);
        _disabler = view.SceneObject.AddComponent(new KeepColliderDisabled { enableOnDestroy = true });
        var colliders = Scenes.FindComponent<MenuContentView>()?.GetComponentsInChildren<HitArea>() ?? [];
        // Hit areas that are already off stay out of the list, so that enableOnDestroy does not
        // concern them when the step ends.
        _disabler.disabledColliders.AddRange(colliders.Where(collider => collider.Enabled && collider.SceneObject != target));
    }

    public override void ShutDown()
    {
        _disabler?.DestroyImmediate();
        _disabler = null;
        _button?.OnClick.Remove(OnClick);
        _button = null;
        base.ShutDown();
    }

    private void OnClick() => FinishStep();
}
