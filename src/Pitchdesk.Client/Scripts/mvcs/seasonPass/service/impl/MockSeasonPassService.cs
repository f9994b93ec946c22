/*
 * Plays the season pass service inside the client, with the model's current pass as its only
 * state. Loading builds a new pass from fixed tasks and levels; the changes edit the held pass in
 * place and answer with that same object. Callbacks run before the method returns, so a caller
 * must be ready for the answer when it calls.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;

/// <summary>
/// The season pass that every manager gets, as no server module serves one. It adds no points and grants nothing; its
/// tasks count what the club does while the game runs, which a load of the pass carries over and a restart forgets.
/// </summary>
public sealed class MockSeasonPassService : ISeasonPassService
{
    /// <summary>The kind of the tasks that count opened packs.</summary>
    public const string OpenPackTask = "openBoosterPack";

    /// <summary>
    /// Serves as the tasks' condition, which CountOpenedPackCommand compares with the type name of
    /// the opened pack, and as the id of the premium reward's pack.
    /// </summary>
    private const string Pack = nameof(BoosterPackType.basic_pack);

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;

    private SeasonPassVO? Pass => SeasonPassModel.Current;

    public void LoadSeasonPass(Action<SeasonPassVO?> success, SeasonPassFailure failure)
    {
        // Null on the first load, so the tasks start afresh. Later, progress is matched by
        // position, as each load gives the tasks new random ids; reordering the tasks would hand
        // progress to the wrong one.
        var before = Pass?.actions;
        success(new SeasonPassVO
        {
            playerId = PlayerModel.MyPlayer.id,
            actions =
            [
                Task(needed: 5, inMinutes: -1, before?.ElementAtOrDefault(0)),
                Task(needed: 5, inMinutes: -1, before?.ElementAtOrDefault(1)),
                Task(needed: 4, inMinutes: 1, before?.ElementAtOrDefault(2)),
            ],
            rewardLevels = [Level(0, points: 200, new() { currency2 = 200 }), Level(1, points: 400, new() { currency1 = 20_000_000 })],
        });
    }

    public void ClaimActionPoints(ObjectId? actionId, Action<SeasonPassVO?> success, SeasonPassFailure failure)
    {
        // With no pass or no matching id, task is null, nothing is marked and the failure callback
        // runs. Otherwise the task is marked as collected, while pointsTotal stays as it is.
        var task = Pass?.actions.Find(action => action.id == actionId);
        task?.isCollected = true;
        Answer(task is not null, success, failure);
    }

    /// <summary>
    /// Checks only that the level exists: 0 and 1 succeed, 2 fails. The track is not read and no
    /// reward is marked as collected.
    /// </summary>
    public void ClaimLevelReward(int level, string streakType, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        Answer(Pass?.rewardLevels.Exists(candidate => candidate.level == level) == true, success, failure);

    public void UnlockNextLevel(Action<SeasonPassVO?> success, SeasonPassFailure failure)
    {
        Pass?.premiumUnlocked = true;
        Answer(Pass is not null, success, failure);
    }

    /// <summary>
    /// Takes the failure path whatever adWatched says, so watching an advert changes nothing in the
    /// pass.
    /// </summary>
    public void UpdateSeasonPassProgress(bool adWatched, Action<SeasonPassVO?> success, SeasonPassFailure failure) =>
        Answer(false, success, failure);

    /// <summary>
    /// These values differ from the VO's defaults: a minLeagueStep of 5 lets in one league more
    /// than the default of 4.
    /// </summary>
    public void LoadSeasonPassConfiguration(Action<SeasonPassConfigurationVO> success, SeasonPassFailure failure) =>
        success(new SeasonPassConfigurationVO { adReward = 1, adLimitPerDay = 1, minLeagueStep = 5 });

    /// <summary>
    /// Only has, isCollected and availableAt come from the earlier task. On a first load, inMinutes
    /// -1 gives a time 60,000 ms in the past, so the task counts at once, while 1 makes it wait for
    /// a minute.
    /// </summary>
    private static SeasonPassActionVO Task(int needed, int inMinutes, SeasonPassActionVO? before) => new()
    {
        id = ObjectId.Random(),
        key = OpenPackTask,
        condition = Pack,

        // Only packs of this kind count, so the task says which.
        conditionLocaKey = "season_pass_condition_" + Pack,
        rewardPoints = 50,
        needed = needed,
        has = before?.has ?? 0,
        isCollected = before?.isCollected ?? false,
        availableAt = before?.availableAt ?? GameTimer.Now + inMinutes * TimeSpan.MillisecondsPerMinute,
    };

    /// <summary>
    /// The points are totals from the start of the pass, so levels at 200 and 400 lie 200 points
    /// apart. Each level has the same premium reward, one pack.
    /// </summary>
    private static SeasonPassRewardLevelVO Level(int level, int points, SeasonPassRewardVO basicReward) => new()
    {
        level = level,
        neededPoints = points,
        unlockCosts = 1000,
        basicReward = basicReward,
        premiumReward = new() { packRewards = [new() { id = Pack, type = BoosterPackType.basic_pack }] },
    };

    /// <summary>
    /// Success passes on the object that the model already holds; storing it again is what
    /// announces the edits made in place. Failure carries an empty dictionary, so it names no error
    /// for a handler to match.
    /// </summary>
    private void Answer(bool succeeded, Action<SeasonPassVO?> success, SeasonPassFailure failure)
    {
        if (succeeded)
        {
            success(Pass);
        }
        else
        {
            failure(new Dictionary<string, object>());
        }
    }
}
