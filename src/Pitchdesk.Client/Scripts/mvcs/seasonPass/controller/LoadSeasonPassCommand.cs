/*
 * Fetches the season pass as one step of loading and puts it in the model. The step is retained
 * until an answer arrives; a locked resource leads to another request after a short wait.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>The loading step that fetches the manager's season pass, asking again while it is locked.</summary>
public sealed class LoadSeasonPassCommand : LoginStepCommand
{
    /// <summary>
    /// In milliseconds, the unit of GameTimer.Now.
    /// </summary>
    private const long RetryDelay = 100;

    [Inject] public ISeasonPassService SeasonPassService { get; set; } = null!;
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        SeasonPassService.LoadSeasonPass(Store, OnFailed);
    }

    /// <summary>
    /// An UNKNOWN eventKey ends the step normally and leaves the model as it was. A locked resource
    /// does not release the step, so it stays open until the timer runs InternalExecute again.
    /// </summary>
    private void OnFailed(IDictionary<string, object> errors) =>
        new ErrorHandlerLegacy(errors, this.FailWithException, "Cannot load season pass")
            .OnError("eventKey", "UNKNOWN", Release)
            .OnError(ErrorCodes.RESOURCE_LOCKED_ERROR, () => GameTimer.AddTimer(GameTimer.Now + RetryDelay, InternalExecute))
            .Handle();

    /// <summary>
    /// A null pass is ignored by the model, but the step is still released.
    /// </summary>
    private void Store(SeasonPassVO? pass)
    {
        SeasonPassModel.Current = pass;
        Release();
    }
}
