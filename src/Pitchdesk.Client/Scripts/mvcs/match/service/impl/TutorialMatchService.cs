/*
 * Takes the place of the real match service during the tutorial and builds the friendly on the
 * client. CreateFriendlyMatch loads the script, converts its opponent and returns a new match,
 * with a reward registered for it. CollectMatchEffects later reads the post hooks of the running
 * tutorial sequence and applies them to the prepared players, activating skills and setting
 * experience. The changes in experience are kept in _xpChanges, from which
 * GetXpChangeByFieldPlayer answers.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using GameCode = Generated.Tallis.Errors.Code;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;
using XpDesc = Generated.Tallis.Modules.Tutorial.FieldPlayerUpdatePreparation.Types.XpDesc;

namespace com.brambleworks.pitchdesk.mvcs.match.service.impl;

/// <summary>Sets up the tutorial's scripted friendly, and afterwards gives the squad what the script says it earned.</summary>
public sealed class TutorialMatchService : IMatchService
{
    /// <summary>
    /// Used both as the match's id and as the reward's originId, which ties the two together.
    /// </summary>
    public const string TutorialMatchId = "TutorialMatchId";

    private const long Prize = 1_000_000;

    /// <summary>
    /// Keyed by player id. An entry holds the difference made by the latest update that changed the
    /// player's experience.
    /// </summary>
    private readonly Dictionary<string, int> _xpChanges = [];

    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    /// <summary>
    /// The arguments are ignored: the opponent comes from the script, the manager's club is the
    /// home side and kick-off is the present moment.
    /// </summary>
    public IPromise<MatchVO> CreateFriendlyMatch(ObjectId clubId, long forerun, bool asGuest) => TutorialService.LoadTutorialMatch()
        .Then(script => ConversionService.Convert<ClubServerModel, ClubVO>(script.Snapshot.Opponent.Club))
        .Then(CreateMatch);

    /// <summary>
    /// Takes the match out of the local model only; no request is sent.
    /// </summary>
    public IPromise CancelMatch(MatchVO match)
    {
        MatchModel.Remove(match);
        return Promise.Resolved();
    }

    public IPromise<List<MatchVO>> LoadMyFriendlyMatches() => Promise.Resolved<List<MatchVO>>([]);

    public IPromise<GameCode> CollectMatchEffects(MatchVO match)
    {
        // The effects belong to the running sequence, so this has to be called before the tutorial
        // leaves it. Otherwise the error is logged and AlreadyProcessed comes back on a resolved
        // promise, so the caller meets no rejection.
        if (TutorialModel.TutorialInstance is not { currentSequence: { } sequence } instance)
        {
            Log.Exception(new InvalidOperationException("Failed to apply post match hooks after tutorial match"));
            return Promise.Resolved(GameCode.AlreadyProcessed);
        }

        if (sequence.postHooks.Count == 0)
        {
            Log.Warning("could not apply post hooks after tutorial match: not defined");
            return Promise.Resolved(GameCode.AlreadyProcessed);
        }

        // A hook without a player update yields null here, which OfType drops.
        foreach (var update in sequence.postHooks.Select(hook => hook.UpdateFieldPlayer).OfType<FieldPlayerUpdatePreparation>())
        {
            // The script names players by tag, and preparedTags leads from the tag to a player's
            // id. An unknown tag or an id missing from the model is skipped, and the result is
            // still Ok.
            if (instance.preparedTags.TryGetValue(update.Tag, out var id) && FieldPlayerModel.ContainsId(id))
            {
                Apply(update, FieldPlayerModel.GetById(new ObjectId(id)));
            }
        }

        return Promise.Resolved(GameCode.Ok);
    }

    /// <summary>
    /// Gives 0 for a player without a recorded change.
    /// </summary>
    public int GetXpChangeByFieldPlayer(string fpId) => _xpChanges.GetValueOrDefault(fpId);

    private MatchVO CreateMatch(ClubVO opponent)
    {
        var now = GameTimer.Now;
        RewardModel.Add(
            new RewardVO { id = "tutorialReward", currency1 = Prize, originId = TutorialMatchId, updateTimeStamp = now, isConsumed = false });
        // Added to the model so that the scripted opponent can be found there like other clubs.
        ClubModel.Add(opponent);
        return new MatchVO
        {
            id = TutorialMatchId,
            clubHome = ClubModel.MyClub,
            clubGuest = opponent,
            type = MatchType.TypeFriendly,
            forceMatchFlag = ForceMatchFlags.testing,
            startTime = now,
            updateTimeStamp = now,
            competitionLevel = 1,
        };
    }

    private void Apply(FieldPlayerUpdatePreparation update, FieldPlayerVO player)
    {
        // Activates inactive slots in list order, up to the given number. If 2 are asked for and
        // only 1 is inactive, that one is activated and nothing fails.
        foreach (var skill in player.skillSlots.Where(skill => !skill.slot.Active).Take(update.AdditionalSkillsToActivate))
        {
            skill.slot.Active = true;
        }

        var xp = ScriptedXp(update.XpDesc, player);
        // An unchanged value leaves no entry in _xpChanges.
        if (xp != player.xp)
        {
            _xpChanges[player.id] = xp - player.xp;
            player.xp = xp;
        }
    }

    /// <summary>
    /// Returns the player's new total, not the gain. An explicit amount comes first and is added to
    /// the present total; after it, remaining experience takes precedence over level progress.
    /// Without any of them the total stays as it is.
    /// </summary>
    private int ScriptedXp(XpDesc? desc, FieldPlayerVO player)
    {
        if (desc is { HasExplicitXp: true })
        {
            return player.xp + desc.ExplicitXp;
        }

        var levels = ConfigurationModel.SquadConfig.FieldplayerBalancing.Levels;
        // The calculation needs the thresholds of the player's level and of the next one. With 10
        // entries, level 8 still reads entries 8 and 9, while level 9 has no next entry and keeps
        // its total.
        if (desc is not ({ HasLevelProgress: true } or { HasRemainingXp: true }) || player.level + 1 >= levels.Count)
        {
            return player.xp;
        }

        // With thresholds 100 and 200, RemainingXp 30 gives 170, and 150 gives 100, because the
        // total never falls below the level's start. LevelProgress 0.25 gives 125, and 1 gives
        // 199, because the cap of next - 1 keeps the player just short of the next level.
        var (start, next) = (levels[player.level].Xp, levels[player.level + 1].Xp);
        return desc.HasRemainingXp
            ? Math.Max(start, next - desc.RemainingXp)
            : Math.Min(next - 1, (int)((Math.Clamp(desc.LevelProgress, 0, 1) * (next - start)) + start));
    }
}
