using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using Tarn.Core.Utilities;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Restores which matches the player has watched. A history that cannot be read never stops the login.</summary>
public sealed class LoadViewedMatchesCommand : LoginStepCommand
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ILocalStorageService StorageService { get; set; } = null!;

    protected override void InternalExecute() =>
        this.Await(StorageService.GetStrings(Constants.VIEWED_MATCHES_PREFIX).Then(MatchModel.MarkMatchesAsViewed).Catch(
            ErrorHandler.LogException));
}
