/*
 * Applies the chosen card to the match model at once, keeps the action that undoes this, and sends
 * the hand index to the server. When the answer holds a card input of the opponent at the same
 * location, that card is announced too. A failed request runs the stored undo and dispatches the
 * failure signal.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>Plays a card from the hand, and shows the opponent's if the answer has one in the same duel.</summary>
public sealed class ApplyMatchCardCommand : AMatchInputCommand
{
    private Action? _rollback;

    [Inject] public int HandIdx { get; set; }
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ApplyMatchCardFailedSignal ApplyMatchCardFailedSignal { get; set; } = null!;
    [Inject] public OpponentPlayerCardSignal CardPlayedSignal { get; set; } = null!;

    protected override bool Validate()
    {
        var handSize = ConfigurationModel.DeckConfig.HandSize;
        // Valid indexes run from zero to one below the hand size: with a hand of 4, index 3 passes
        // and index 4 is logged as too high.
        if (HandIdx < 0 || HandIdx >= handSize)
        {
            Log.Error(HandIdx < 0 ? "Encountered negative hand index" : $"Hand index too high: {HandIdx} / {handSize}");
            return false;
        }

        // Has to stay behind the checks that can refuse. When Validate returns false the base
        // class fails the command without calling OnError, so a card applied before that would not
        // be rolled back.
        _rollback = MatchModel.ApplyCard(MySide, HandIdx, StateLocation);
        return true;
    }

    protected override void UpdateInput(MatchInput input) => input.Card = new() { HandIdx = HandIdx };

    protected override void OnSuccess(CommitMatchInputResult result)
    {
        var opponent = MySide == Side.Home ? Side.Guest : Side.Home;
        // Searches the calculation in the answer and not Step, which was looked up before the
        // request and so cannot show what the answer brought.
        if (result.Calculation.TryGetStepByLocation(StateLocation, out var step) && step.Inputs.HasInput(opponent, InputType.Card))
        {
            var match = MatchModel.Snapshot!.match;
            CardPlayedSignal.Dispatch(new CardPlayedMessage
            {
                MatchType = match.type,
                MatchId = match.id,
                Side = opponent,
                Location = new() { Round = StateLocation.Round, Phase = StateLocation.Phase, Step = StateLocation.Step },
            });
        }
    }

    protected override void OnError()
    {
        _rollback?.Invoke();
        ApplyMatchCardFailedSignal.Dispatch();
    }
}
