using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace Pitchdesk.Journeys;

/// <summary>The journeys that let a season pass, after which the game has a queue of news to show first.</summary>
public abstract class CompetitionJourney : Journey
{
    /// <summary>Gives the club the strongest players and plays its league to the end; returns the league, once summed up.</summary>
    protected LeagueVO PlayOutSeasonAsChampions() => Game.PlayOutSeason();

    /// <summary>From home, through the side menu's competitions page, to the trophy cabinet.</summary>
    protected void OpenCabinet()
    {
        Game.ClosePopUps();
        Play("""
            click MenuButton
            click SideMenu/competitions
            click TrophiesTile
            wait Cabinet
            advance 2
            """);
    }
}
