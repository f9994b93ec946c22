/*
 * Connects the tactic views with the signals that change the own options. A view's signal leads to
 * Send, which dispatches a copy together with the current location; when the tactics are reported
 * as updated, ForceUpdate redraws the view.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.tactics.view;
using Pitchdesk.Mvcs;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>Base of the mediators whose views change the own tactics, and are redrawn when that is done or undone.</summary>
public abstract class LiveMatchTacticMediator<TView> : LiveMatchStepMediator<TView> where TView : class
{
    [Inject] public ChangeTacticOptionsSignal ChangeTacticOptionsSignal { get; set; } = null!;
    [Inject] public LiveMatchTacticsUpdatedSignal LiveMatchTacticsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(LiveMatchTacticsUpdatedSignal, ForceUpdate);
    }

    protected void Send(TacticsOptions options)
    {
        // Without a current location there is no moment to attach the change to, so it is dropped.
        if (CurrentLocation is { } location)
        {
            // The copy keeps later edits by the sender out of the dispatched options.
            ChangeTacticOptionsSignal.Dispatch(options.Clone(), location);
        }
    }
}

public sealed class LiveMatchTacticSettingsMediator : LiveMatchTacticMediator<LiveMatchTacticSettingsView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.nextTacticOptionSignal, OnNextTactic);
    }

    private void OnNextTactic(MatchTactic tactic)
    {
        // Advance changes the object it is given, so it works on a copy and the moment's state
        // stays as it is. Without a moment or options it starts from empty options.
        var options = Moment?.Mine.tacticOptions?.Clone() ?? new TacticsOptions();
        tactic.Advance(options);
        Send(options);
    }
}

public sealed class LiveMatchTacticOptionsMediator : LiveMatchTacticMediator<TacticOptionsView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        // The view delivers complete options, so they go straight to Send.
        Listen(View.optionsUpdateSignal, Send);
    }

    protected override void OnMatchStepUpdate(MatchMoment moment) => View.Data = moment.Mine.tacticOptions;
}
