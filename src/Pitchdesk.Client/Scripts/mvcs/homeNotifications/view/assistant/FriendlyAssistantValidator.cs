/*
 * Decides from the player, the club's matches and the clock whether to suggest a friendly. IsValid
 * rules it out when one was played today or is under way, when the next match is too near, or when
 * the last friendly started less than a day ago. React then presses start on the friendly tile
 * instead of following a menu link.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>Suggests a friendly after a day without one, and starts it from the tile beside it.</summary>
public sealed class FriendlyAssistantValidator() : AssistantValidator("asistent_message_friendly_available"), IContextDataSetter
{
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;

    public object? Data => FriendlyMatchOnFireMediator.TutorialContext;

    public override bool IsValid()
    {
        // Without a next match, or without an earlier friendly, the difference is null, which the
        // patterns below accept. A friendly begun 23 hours ago gives 82,800,000, short of the
        // 86,400,000 needed.
        var untilNext = MatchModel.GetNextMatch(ClubModel.MyClub)?.startTime - GameTimer.Now;
        var sinceLast = GameTimer.Now - MatchModel.GetLastFinishedMatchForClub(ClubModel.MyClub, MatchType.TypeFriendly)?.startTime;
        return !PlayerModel.MyPlayer.PlayedFriendlyMatchToday
            && !FriendlyMatchOnFireMediator.IsFriendlyUnderWay(MatchModel, ClubModel.MyClub)
            && untilNext is null or >= FriendlyMatchOnFireMediator.FreeMinutes * TimeSpan.MillisecondsPerMinute
            && sinceLast is null or >= TimeSpan.MillisecondsPerDay;
    }

    public override void React() => GetComponentInParent<HomeBootstrap>()?.GetComponentInChildren<FriendlyMatchOnFireView>()?.OnStartMatch();
}
