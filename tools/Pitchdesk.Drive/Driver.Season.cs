using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Drive;

public sealed partial class Driver
{
    /// <summary>
    /// Gives the club the strongest players and plays its league to the end, the window minimised until each match is
    /// over; returns the league once the season's summary for it has come.
    /// </summary>
    public LeagueVO PlayOutSeason()
    {
        var club = Context.First!.Get<IClubModel>().MyClub;
        var backend = Server.Backend;
        backend.Run(() => backend.Get<Squads>().UpdateAll(club.id.oid!, player => player.Strength = 99));
        var league = Context.First!.Get<ILeagueModel>().Current ?? throw new DriveException("The club plays in no league.");
        var matches = Context.First!.Get<IMatchModel>();
        while (matches.GetNextMatch(club) is { } match)
        {
            Minimise((match.startTime - GameTimer.Now) / 1000 + TimeSpan.FromMinutes(20).TotalSeconds);
            WaitUntil(() => match.isFinished, $"the result of {match}");
        }

        WaitUntil(() => Context.First!.Get<ISeasonSummaryModel>().Latest?.SeasonId == league.id.oid, "the season's summary");
        return league;
    }
}
