/*
 * Chooses between two season pass services that the base class supplies. Only loading the pass
 * depends on the tutorial's mock data mode; claims, unlocking, progress and configuration go to
 * the server service in either mode.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;

/// <summary>Loads the tutorial's pass while it plays on its own data; everything else goes to the other service.</summary>
public sealed class SeasonPassServiceWrapper<TTutorial, TServer> : AbstractTutorialServiceWrapper<TTutorial, TServer>, ISeasonPassService
    where TTutorial : class, ISeasonPassService, new()
    where TServer : class, ISeasonPassService, new()
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    /// <summary>
    /// The mode is read at each call, so a change takes effect with the next load. The cast gives
    /// the conditional a common type, since TTutorial and TServer are unrelated type parameters.
    /// </summary>
    public void LoadSeasonPass(Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        (TutorialModel.MockDataMode ? (ISeasonPassService)TutorialService : ServerService).LoadSeasonPass(success, failure);

    public void ClaimActionPoints(ObjectId? actionId, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        ServerService.ClaimActionPoints(actionId, success, failure);

    public void ClaimLevelReward(int level, string streakType, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        ServerService.ClaimLevelReward(level, streakType, success, failure);

    public void UnlockNextLevel(Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        ServerService.UnlockNextLevel(success, failure);

    public void UpdateSeasonPassProgress(bool adWatched, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        ServerService.UpdateSeasonPassProgress(adWatched, success, failure);

    /// <summary>
    /// Goes to the server service during the tutorial too, as TutorialSeasonPassService refuses
    /// this request and would supply no configuration.
    /// </summary>
    public void LoadSeasonPassConfiguration(Action<SeasonPassConfigurationVO> success, SeasonPassFailure failure) =>
        ServerService.LoadSeasonPassConfiguration(success, failure);
}
