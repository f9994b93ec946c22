using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;

/// <summary>A failure's details, as the legacy error handler reads them.</summary>
public delegate void SeasonPassFailure(IDictionary<string, object> errors);

/// <summary>Loads and advances the season pass. Each change answers with the whole pass.</summary>
public interface ISeasonPassService
{
    void LoadSeasonPass(Action<SeasonPassVO?> success, SeasonPassFailure failure);

    void ClaimActionPoints(ObjectId? actionId, Action<SeasonPassVO?> success, SeasonPassFailure failure);

    void ClaimLevelReward(int level, string streakType, Action<SeasonPassVO?> success, SeasonPassFailure failure);

    void UnlockNextLevel(Action<SeasonPassVO?> success, SeasonPassFailure failure);

    void UpdateSeasonPassProgress(bool adWatched, Action<SeasonPassVO?> success, SeasonPassFailure failure);

    void LoadSeasonPassConfiguration(Action<SeasonPassConfigurationVO> success, SeasonPassFailure failure);
}
