/*
 * Answers for the tutorial without keeping any state: loading succeeds with no pass, and the other
 * requests fail at once through Refuse.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;

/// <summary>The tutorial has no season pass.</summary>
public sealed class TutorialSeasonPassService : ISeasonPassService
{
    /// <summary>
    /// Null counts as success, so LoadSeasonPassCommand releases its step and loading goes on. The
    /// model ignores the null and keeps a pass that it already holds.
    /// </summary>
    public void LoadSeasonPass(Action<SeasonPassVO?> success, SeasonPassFailure failure) => success(null);

    public void ClaimActionPoints(ObjectId? actionId, Action<SeasonPassVO?> success, SeasonPassFailure failure) => Refuse(failure);

    public void ClaimLevelReward(int level, string streakType, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        Refuse(failure);

    public void UnlockNextLevel(Action<SeasonPassVO?> success, SeasonPassFailure failure) => Refuse(failure);

    public void UpdateSeasonPassProgress(bool adWatched, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        Refuse(failure);

    public void LoadSeasonPassConfiguration(Action<SeasonPassConfigurationVO> success, SeasonPassFailure failure) =>
        Refuse(failure);

    /// <summary>
    /// The empty dictionary gives error handlers no key to match, so a handler registered for a
    /// particular error does not apply.
    /// </summary>
    private static void Refuse(SeasonPassFailure failure) => failure(new Dictionary<string, object>());
}
