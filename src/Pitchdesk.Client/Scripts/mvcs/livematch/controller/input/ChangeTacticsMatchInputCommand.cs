/*
 * Switches the tactics in the local match state and adds an event to the current sub-step before
 * the request goes out. The event stays if the answer leaves the calculation valid, and is removed
 * if the answer replaces it or the request fails. A failure also brings back the former tactics,
 * or drops the cached states when the match has moved on. Listeners are told after the local
 * change and after a failure.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Changes the tactics, whose effect on the players shows before the server has answered.</summary>
public sealed class ChangeTacticsMatchInputCommand : AMatchInputCommand
{
    private TacticsOptions? _previous;
    private MatchEvent _event = null!;

    [Inject] public TacticsOptions TacticOptions { get; set; } = null!;
    [Inject] public IMyMatchLineupModel MyMatchLineupModel { get; set; } = null!;
    [Inject] public LiveMatchTacticsUpdatedSignal LiveMatchTacticsUpdatedSignal { get; set; } = null!;

    private LiveMatchClubStateVO MyState => MatchModel.GetStateAtStateLocation(StateLocation).GetBySide(MySide);

    /// <summary>
    /// Reached through the step held since Execute, so the event is removed from the sub-step it
    /// was added to even after the base class has put a new calculation into the model. The list is
    /// created on first use.
    /// </summary>
    private IList<MatchEvent> Events => Step!.SubSteps![StateLocation.SubStep].Events ??= [];

    protected override bool Validate() => Step is not null;

    // A copy, as a view may go on editing its own.
    protected override void UpdateInput(MatchInput input) => input.TacticsInput = new() { Options = TacticOptions.Clone() };

    protected override void BeforeSend()
    {
        var options = Input.TacticsInput.Options;
        // Must be read before SwitchTo overwrites it in the state, as OnError needs it to switch
        // back.
        _previous = MyState.tacticOptions;
        SwitchTo(options);
        _event = new MatchEvent
        {
            Side = MySide,
            Input = Input,
            TacticsChanged = new() { Options = options, ApplyEffectsLocally = true }
        };
        Events.Add(_event);
        Announce();
    }

    protected override void OnSuccess(CommitMatchInputResult result)
    {
        // By now the base class has installed the new calculation, so the local event has served
        // its purpose.
        if (result.Invalidated)
        {
            Events.Remove(_event);
        }
    }

    protected override void OnError()
    {
        Events.Remove(_event);
        // Switching back works on the state at StateLocation, so it is done only while the match
        // is still there.
        if (_previous is not null && StateLocation.Equals(MatchModel.CurrentLocation))
        {
            SwitchTo(_previous);
        }
        else
        {
            MatchModel.InvalidateStateCache();
        }

        Announce();
    }

    private void SwitchTo(TacticsOptions options)
    {
        var state = MyState;
        // Takes the new and the old options together, so the state must keep the old ones until
        // this call is done. The lineup in the state serves only when the model has no current
        // one.
        LiveMatchUtil.ApplyTacticEffects(
            options, state.tacticOptions, MyMatchLineupModel.GetCurrentLineup() ?? state.lineup, MatchModel.Constants);
        state.tacticOptions = options;
    }

    private void Announce()
    {
        LiveMatchTacticsUpdatedSignal.Dispatch();
        // The event list is changed in place and the calculation remains the same object, so
        // listeners learn of it only through this signal.
        CalculationUpdatedSignal.Dispatch(MatchModel.Calculation!);
    }
}
