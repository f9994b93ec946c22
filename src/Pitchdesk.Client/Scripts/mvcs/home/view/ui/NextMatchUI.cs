using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Draws the next match and counts down to the moment at which its screen opens.</summary>
public sealed class NextMatchUI : Component
{
    private MatchVO? _match;
    private long _shownSeconds;

    public required Label ownClubName { get; init; }

    public required ClubLogoRenderer ownClubLogoRenderer { get; init; }

    /// <summary>The opponent, wherever the match is played.</summary>
    public required Label guestClubName { get; init; }

    public required ClubLogoRenderer guestClubLogoRenderer { get; init; }

    public required Label location { get; init; }

    public required Label dayLabel { get; init; }

    public required Label delay { get; init; }

    public required SceneObject spinner { get; init; }

    public void RenderNextMatch(MatchVO match, ClubVO myClub, LeagueStatisticsVO? homeLeagueStatistics, LeagueStatisticsVO? guestLeagueStatistics)
    {
        (_match, _shownSeconds) = (match, long.MinValue);
        var isGuest = match.clubGuest?.id == myClub.id;
        var (own, other) = isGuest ? (guestLeagueStatistics, homeLeagueStatistics) : (homeLeagueStatistics, guestLeagueStatistics);
        ClubRenderUtil.SetNameAndLogo(myClub, ownClubName, ownClubLogoRenderer, own);
        ClubRenderUtil.SetNameAndLogo(isGuest ? match.clubHome : match.clubGuest, guestClubName, guestClubLogoRenderer, other);
        var place = VellLocalization.Get(isGuest ? "property_match_location_guest" : "property_match_location_home");
        location.Text = $"{MatchUtil.LocalizeMatchType(match)} {place}";
        var day = VellLocalization.Get(DateTimeUtil.GetDayLoca(DateTimeUtil.ParseUnixTimestamp(match.startTime).ToLocalTime()));
        dayLabel.Text = $"{day}, {new DateFormatter().FormatTime(match.startTime)}";
    }

    protected override void OnUpdate()
    {
        if (_match is null)
        {
            return;
        }

        var remaining = _match.startTime - LiveMatchUtil.GetOverallPreMatchTime() - GameTimer.Now;
        spinner.SetActive(remaining < 1);
        delay.SceneObject.SetActive(remaining >= 1);
        if (remaining / TimeSpan.MillisecondsPerSecond != _shownSeconds)
        {
            _shownSeconds = remaining / TimeSpan.MillisecondsPerSecond;
            // Counted to the kick-off, the time that the day below it and the schedule give; the spinner takes the pre-match.
            delay.Text = DurationFormatter.Format(remaining + LiveMatchUtil.GetOverallPreMatchTime(), 1, allowNegativeValues: true, prefixWithDay: false);
        }
    }
}
