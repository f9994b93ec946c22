/*
 * Lets the half-time panels exclude each other through one shared signal, without knowing of one
 * another. A click on the button only announces the menu, and the panel moves when the
 * announcement comes back.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

/// <summary>Offers one half-time panel, and closes it when another opens.</summary>
public abstract class HalfTimePanelMediator(LiveMatchInputMenus menu) : HalfTimeInputMediator<HalfTimePanelView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.openPanelSignal, () => LiveMatchMenuOpened.Dispatch(menu));
        // If tactics is announced while substitution is open, the tactics panel toggles and the
        // substitution panel collapses.
        Listen(LiveMatchMenuOpened, opened => (opened == menu ? (Action)View.Toggle : View.Collapse)());
    }

    protected override void Show(bool isBreak, bool isReady) => View.SetVisible(isBreak && !isReady);
}

public sealed class LiveMatchSubstitutionInputMediator() : HalfTimePanelMediator(LiveMatchInputMenus.Substitution);

public sealed class LiveMatchTacticInputMediator() : HalfTimePanelMediator(LiveMatchInputMenus.Tactics);
