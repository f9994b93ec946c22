using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

/// <summary>The journeys that let a season pass, after which the game has a queue of news to show first.</summary>
public abstract class CompetitionJourney : Journey
{
    /// <summary>Gives the club the strongest players and plays its league to the end; returns the league, once summed up.</summary>
    protected LeagueVO PlayOutSeasonAsChampions()
    {
        var club = Get<IClubModel>().MyClub;
        var backend = Game.Server.Backend;
        backend.Run(() => backend.Get<Squads>().UpdateAll(club.id.oid!, player => player.Strength = 99));
        var league = Get<ILeagueModel>().Current!;
        while (Get<IMatchModel>().GetNextMatch(club) is { } match)
        {
            Game.Minimise((match.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
            Game.WaitUntil(() => match.isFinished, $"the result of {match}");
        }

        Game.WaitUntil(() => Get<ISeasonSummaryModel>().Latest?.SeasonId == league.id.oid, "the season's summary");
        return league;
    }

    /// <summary>Answers level-ups, notices and the other pop-ups until the screen has been quiet for a few seconds.</summary>
    protected void DismissPopUps(string? until = null)
    {
        for (var (round, quiet) = (0, 0); round < 60 && quiet < 3; round++)
        {
            Game.Advance(2);
            quiet++;
            if (until is not null && Game.IsVisible(until))
            {
                break;
            }

            // A dialog stands above the pop-ups.
            if (Game.IsVisible("ErrorDialog"))
            {
                Game.Click("ErrorDialog/Ok");
            }
            else if (Game.IsVisible("LevelUp/Now"))
            {
                Game.Click("\"Great\"");
            }
            else if (Game.IsVisible("Overlays/Scrim") || Game.IsVisible("RateUsDialog"))
            {
                Play("key Escape");
            }
            else
            {
                continue;
            }

            quiet = 0;
        }
    }
}
