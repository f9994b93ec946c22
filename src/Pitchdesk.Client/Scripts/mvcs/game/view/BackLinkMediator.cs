/*
 * Connects a back link to the rest of the menu: the view's signal goes out again as
 * SwitchMenuBackSignal with its force flag unchanged. The view also gets the tutorial model here,
 * which it needs to hold back during a sequence.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Passes a back link's wish on to the menu shell.</summary>
public class BackLinkMediator : Mediator<BackLinkView>
{
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.goBackSignal, OnSwitchMenuBack);
        View.TutorialModel = TutorialModel;
    }

    protected virtual void OnSwitchMenuBack(bool force) => SwitchMenuBackSignal.Dispatch(force);
}
