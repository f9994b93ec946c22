/*
 * Shows the own club, its opponent, the place and the day of the next match, and keeps a countdown
 * beside them. RenderNextMatch must come first: it stores the match, fills whatever stays fixed
 * and resets the countdown, which OnUpdate then refreshes whenever the whole second changes. The
 * time until the screen opens decides between countdown and spinner, while the text counts to the
 * kick-off, which is later by the pre-match time.
 */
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
    /// <summary>
    /// The whole seconds for which the texts were last written. No quotient of a long and 1000
    /// reaches long.MinValue, so that value forces a new text for a new match.
    /// </summary>
    private long _shownSeconds;

    public required Label ownClubName { get; init; }

    public required ClubLogoRenderer ownClubLogoRenderer { get; init; }

    /// <summary>The opponent, wherever the match is played.</summary>
    public required Label guestClubName { get; init; }

    public required ClubLogoRenderer guestClubLogoRenderer { get; init; }

    private string? _day;

    public required Label location { get; init; }

    public required Label dayLabel { get; init; }

    public required Label delay { get; init; }

    /// <summary>Says whether the countdown is a time left or, from an hour on, the clock time of the kick-off.</summary>
    public Label? caption { get; init; }

    public required SceneObject spinner { get; init; }

    public void RenderNextMatch(MatchVO match, ClubVO myClub, LeagueStatisticsVO? homeLeagueStatistics, LeagueStatisticsVO? guestLeagueStatistics)
    {
        (_match, _shownSeconds) = (match, long.MinValue);
        // Without a guest club this is false, and the own club counts as home. In an away match
        // the statistics are swapped along with the clubs, so each side keeps its own.
        var isGuest = match.clubGuest?.id == myClub.id;
        var (own, other) = isGuest ? (guestLeagueStatistics, homeLeagueStatistics) : (homeLeagueStatistics, guestLeagueStatistics);
        ClubRenderUtil.SetNameAndLogo(myClub, ownClubName, ownClubLogoRenderer, own);
        ClubRenderUtil.SetNameAndLogo(isGuest ? match.clubHome : match.clubGuest, guestClubName, guestClubLogoRenderer, other);
        var place = VellLocalization.Get(isGuest ? "property_match_location_guest" : "property_match_location_home");
        location.Text = $"{MatchUtil.LocalizeMatchType(match)} {place}";
        // Looked up once per match in local time; OnUpdate only decides whether the kick-off time
        // is added to it.
        _day = VellLocalization.Get(DateTimeUtil.GetDayLoca(DateTimeUtil.ParseUnixTimestamp(match.startTime).ToLocalTime()));
    }

    protected override void OnUpdate()
    {
        // Until a match is rendered there is no start time to count to, so the widgets stay as
        // they were built.
        if (_match is null)
        {
            return;
        }

        // Milliseconds until the pre-match begins. The switch to the spinner is checked on every
        // update, apart from the texts below.
        var remaining = _match.startTime - LiveMatchUtil.GetOverallPreMatchTime() - GameTimer.Now;
        spinner.SetActive(remaining < 1);
        delay.SceneObject.SetActive(remaining >= 1);
        if (remaining / TimeSpan.MillisecondsPerSecond != _shownSeconds)
        {
            _shownSeconds = remaining / TimeSpan.MillisecondsPerSecond;
            // Counted to the kick-off, the time that the schedule gives; the spinner takes the pre-match.
            var toKickOff = remaining + LiveMatchUtil.GetOverallPreMatchTime();
            // With a pre-match of, say, 600,000 ms and 3,000,000 ms remaining, the kick-off is
            // 3,600,000 ms away, exactly an hour, which still counts as clock time. Below that the
            // day label also gives the time.
            var isClockTime = toKickOff >= TimeSpan.MillisecondsPerHour;
            delay.Text = DurationFormatter.Format(toKickOff, 1, allowNegativeValues: true, prefixWithDay: false);
            caption?.Text = VellLocalization.Get(isClockTime ? "home_kick_off_at" : "pre_match_kick_off_in") ?? "";
            dayLabel.Text = isClockTime ? _day ?? "" : $"{_day}, {new DateFormatter().FormatTime(_match.startTime)}";
        }
    }
}
