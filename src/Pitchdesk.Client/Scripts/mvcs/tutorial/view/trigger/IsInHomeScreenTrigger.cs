/*
 * Looks for a HomeBootstrap among the direct children of the menu content and calls back at once
 * if there is one. Otherwise, also when there is no menu content, the base class waits for
 * MenuChangeFinishedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>Now when home is the open screen, else at the next change of screen.</summary>
public sealed class IsInHomeScreenTrigger : SignalTutorialStepTrigger<MenuChangeFinishedSignal, ContentChangedData>
{
    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        if (Scenes.FindComponent<MenuContentView>()?.SceneObject.Children.Any(child => child.GetComponent<HomeBootstrap>() is not null) == true)
        {
            // Returns without base.Boot, so no listener is added and a later ShutDown has none to
            // remove.
            callback(step, tutorial);
            return;
        }

        base.Boot(callback, injectionBinder, step, tutorial);
    }
}
