/*
 * Fills the list of own players once the match statistics have arrived, and gives its rows the
 * functions they need to show and animate experience. Registration binds those functions, starts
 * listening and then asks for the statistics; the answer comes back through UpdatedSignal, which
 * sorts the players and sets the view's data. Until the first answer, a reconnect or a new
 * snapshot asks again. The players come from the match snapshot, their gains from the statistics
 * model and their present experience from the squad's model.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>Lists the own players by the experience that the match gave them.</summary>
public sealed class FieldPlayerResultsListMediator : Mediator<ListView<FieldPlayerVO>>
{
    private const long ANIMATION_DELAY = 3500;
    private const long ANIMATION_DURATION = 5000;
    private const float SmallestVisibleGain = 0.02f;

    private bool _hasStatistics;
    private (long, long)? _animationInfo;

    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IFieldPlayerMatchStatisticsModel StatisticsModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public UpdateMatchStatisticsSignal UpdateMatchStatisticsSignal { get; set; } = null!;
    [Inject] public FieldPlayerMatchStatisticsUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public ReconnectSignal ReconnectSignal { get; set; } = null!;
    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;

    private IList<LevelConfiguration> Levels => ConfigurationModel.SquadConfig.FieldplayerBalancing.Levels;

    protected override void OnRegister()
    {
        // The bindings come before the request, since an answer sets the list's data and its rows
        // may need them from then on.
        View.InjectionBinder.BindValue<GetXpGain>(XpGainOf);
        View.InjectionBinder.BindValue<MaxLevelProvider>(() => FieldPlayerUtil.HighestLevel(ConfigurationModel.SquadConfig));
        View.InjectionBinder.BindValue<GetLevelProgress>(LevelProgressOf);
        // The start is fixed by whoever asks first and then kept, so all rows share one timeline,
        // and a row that asks later joins it instead of starting anew.
        View.InjectionBinder.BindValue<GetAnimationInfo>(
            () => _animationInfo ??= (GameTimer.Now + ANIMATION_DELAY, ANIMATION_DURATION));
        Listen(UpdatedSignal, _ => OnStatisticsUpdate());
        Listen(ReconnectSignal, RequestStatistics);
        Listen(MatchSnapshotUpdatedSignal, _ => RequestStatistics());
        RequestStatistics();
        // The pattern matches only a list with at least one entry, so neither null nor an empty
        // list is enqueued.
        if (TutorialModel.GetValidTutorialsByContext("PostMatch", TutorialStartMode.Auto) is [_, ..] sequences)
        {
            EnqueueTutorialsSignal.Dispatch(sequences, false);
        }
    }

    private void RequestStatistics()
    {
        // Without a snapshot there is no match to ask for, so nothing is sent; the snapshot signal
        // leads back here.
        if (!_hasStatistics && LiveMatchModel.Snapshot is { } snapshot)
        {
            UpdateMatchStatisticsSignal.Dispatch(snapshot.match);
        }
    }

    private void OnStatisticsUpdate()
    {
        _hasStatistics = true;
        // Without a snapshot the data becomes null. Players with equal gains keep the snapshot's
        // order, as the sort is stable.
        View.Data = LiveMatchModel.Snapshot?.GetSnapshotByClub(ClubModel.MyClub).fieldPlayers.OrderByDescending(XpChangeOf)
            .ToList();
    }

    private float XpChangeOf(FieldPlayerVO player) =>
        StatisticsModel.ContainsId(player.id) ? StatisticsModel.GetById(player.id).xpChange : 0;

    /// <summary>
    /// Rows and bars use the rounded gain while the sort uses the exact one: 12.4 ranks above 12.1,
    /// though both give 12.
    /// </summary>
    private int XpGainOf(FieldPlayerVO player) => Maths.RoundToInt(XpChangeOf(player));

    // The snapshot's players are those of before the match; the squad's have its experience already.
    private (float From, float To) LevelProgressOf(FieldPlayerVO player)
    {
        // The last level has no next one to measure against, and Levels[player.level + 1] would
        // run past the end.
        if (player.level >= Levels.Count - 1)
        {
            return (0, 0);
        }

        var gain = XpGainOf(player);
        // A player who is not in the squad's model gets his experience from before the match plus
        // the gain.
        var current = FieldPlayerModel.ContainsId(player.id) ? FieldPlayerModel.GetById(player.id).xp : player.xp + gain;
        float span = Levels[player.level + 1].Xp - Levels[player.level].Xp;
        var to = (current - Levels[player.level].Xp) / span;
        // With levels at 100 and 300, a gain of 50 that leads to 250 runs from 0.5 to 0.75. A gain
        // of 1 would move the bar by 0.005, so it is widened to 0.02; if that reaches below the
        // level's start, the bar begins at 0. Without a gain both ends are equal and nothing
        // moves.
        return (gain > 0 ? Math.Max(to - Math.Max(gain / span, SmallestVisibleGain), 0) : to, to);
    }
}
