/*
 * Gives the season pass commands their service, their model and the two callbacks for a service
 * call. A subclass calls Retain before the service, since an answer may arrive before the call
 * returns, and Store then releases it.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>Base of the commands that change the season pass and store what the service answers.</summary>
public abstract class SeasonPassCommand : Command
{
    [Inject] public ISeasonPassService SeasonPassService { get; set; } = null!;
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;

    /// <summary>
    /// A null pass leaves the model unchanged, yet the command is released all the same.
    /// </summary>
    protected void Store(SeasonPassVO? pass)
    {
        SeasonPassModel.Current = pass;
        Release();
    }

    protected SeasonPassFailure FailWith(string prefix) =>
        errors => new ErrorHandlerLegacy(errors, this.FailWithException, prefix).Handle();
}
