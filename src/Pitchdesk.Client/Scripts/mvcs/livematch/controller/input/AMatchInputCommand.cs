using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.factory.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using LogLevel = Pitchdesk.Engine.LogLevel;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.input;

/// <summary>
/// The base of the player's actions in a match. An action may show at once; it is then committed to the server, whose
/// answer brings the rest of the match anew, or taken back.
/// </summary>
public abstract class AMatchInputCommand : Command
{
    [Inject] public ILiveMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ISubStepFactory SubStepFactory { get; set; } = null!;
    [Inject] public IMatchCalculationService MatchCalculationService { get; set; } = null!;
    [Inject] public CalculationUpdatedSignal CalculationUpdatedSignal { get; set; } = null!;
    [Inject] public StateLocationVO StateLocation { get; set; } = null!;

    protected Side MySide => MatchModel.GetSideByClub(ClubModel.MyClub);

    protected MatchInput Input => field ??= new MatchInput { Side = MySide };

    /// <summary>The step in which the player acted, as it was in the timeline at that moment.</summary>
    protected Step? Step { get; private set; }

    public sealed override void Execute()
    {
        Step = MatchModel.Calculation.TryGetStepByLocation(StateLocation, out var step) ? step : null;
        Retain();
        if (!Validate())
        {
            Fail();
            return;
        }

        UpdateInput(Input);
        BeforeSend();
        DoSendInput();
    }

    protected static bool Refuse(string textKey)
    {
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(textKey));
        return false;
    }

    protected abstract bool Validate();

    protected abstract void UpdateInput(MatchInput input);

    protected virtual void BeforeSend()
    {
    }

    protected virtual void OnSuccess(CommitMatchInputResult result)
    {
    }

    /// <summary>Takes back what was shown ahead of the answer.</summary>
    protected abstract void OnError();

    /// <summary>Runs after <see cref="OnSuccess"/> and ends the command.</summary>
    protected virtual void Finish() => this.ReleaseSafe();

    protected void DoSendInput() =>
        Promise.Resolved()
            .Then(() => MatchCalculationService.SendInput(Input, MatchModel.Snapshot!.match, StateLocation))
            .Then(OnAnswer)
            .FinalizeWith(new ErrorHandler().OnUnhandledError(LevelOf).Always(() =>
            {
                OnError();
                Fail();
            }));

    // A click in the last moment of a step reaches the server too late, which is nobody's fault.
    private static LogLevel? LevelOf(Exception error) => error is BackendException ? LogLevel.Warning : LogLevel.Error;

    private void OnAnswer(CommitMatchInputResult result)
    {
        if (result.Invalidated)
        {
            var calculation = result.Calculation ?? throw new InvalidOperationException("missing calculation in response object");
            MatchModel.Calculation = SubStepFactory.CreateSubSteps(calculation, MatchModel.Snapshot!, MySide, MatchModel.Constants);
            CalculationUpdatedSignal.Dispatch(calculation);
        }

        OnSuccess(result);
        Finish();
    }
}
