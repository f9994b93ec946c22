/*
 * Gives the rest of the game one place to read its configurations, which loading commands fill
 * through the setters. The types do not show whether a step has run: most properties are declared
 * non-nullable, yet hold null before loading. A reader must therefore run after the step that
 * fills its property. Pushed competition rules can replace the league configuration later, and a
 * signal announces that.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Reward;
using Generated.Tallis.Modules.Tutorial;
using AcademyConstants = Generated.Tallis.Modules.Academy.ConstantsServerModel;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;
using MetadataConstants = Generated.Tallis.Modules.Metadata.ConstantsServerModel;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;
using TrophiesConstants = Generated.Tallis.Modules.Trophies.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.common.model.api;

/// <summary>The configurations loaded at start-up. Each is null until its loading step has run; none may be changed.</summary>
public interface IConfigurationModel
{
    MetadataConstants MetadataConfiguration { get; set; }

    GameConfigurationVO GameConfiguration { get; set; }

    NpcConfigurationVO NpcConfiguration { get; set; }

    /// <summary>
    /// Declared nullable, so readers have to handle its absence, as with StoryConfiguration.
    /// </summary>
    AnalyticsConfigurationVO? AnalyticsConfiguration { get; set; }

    /// <summary>
    /// Filled by LoadClubConfigurationCommand during login.
    /// </summary>
    ClubConfigurationVO ClubConfiguration { get; set; }

    TrophiesConstants TrophyConfiguration { get; set; }

    /// <summary>
    /// Can be replaced as a whole after login by UpdateCompetitionConfigurationCommand. Read it
    /// again after LeagueConfigurationUpdatedSignal instead of keeping the old object.
    /// </summary>
    LeagueConfiguration LeagueConfiguration { get; set; }

    TrackingConstants TrackingConfiguration { get; set; }

    /// <summary>
    /// Set at login along with the league rules; a later push fills it only while it is null.
    /// </summary>
    CupConfiguration CupConfiguration { get; set; }

    InviteConfiguration InviteConfiguration { get; set; }

    SummaryConfig SummaryConfiguration { get; set; }

    /// <summary>
    /// A plain number, so before loading it reads 0 and cannot be told from a configured 0.
    /// </summary>
    int ScheduleDaysOffset { get; set; }

    /// <summary>
    /// Follows the same rule as CupConfiguration: a push does not replace a value that is present.
    /// </summary>
    FriendlyConfiguration FriendlyConfiguration { get; set; }

    TransferConstants TransferProperties { get; set; }

    SquadConstants SquadConfig { get; set; }

    LineupConfigurationVO LineupConfiguration { get; set; }

    DeckConstants DeckConfig { get; set; }

    AcademyConstants DraftConfiguration { get; set; }

    TrainingConfigurationVO TrainingConfiguration { get; set; }

    AdConfigurationVO AdConfiguration { get; set; }

    SeasonPassConfigurationVO SeasonPassConfiguration { get; set; }

    LeaderboardConstants LeaderboardConfiguration { get; set; }

    StoryConfiguration? StoryConfiguration { get; set; }

    /// <summary>The prize for finishing a league of that step on that rank, or null when there is none.</summary>
    IReadOnlyList<Reward>? GetLeagueRankRewards(int leagueStep, int rank);
}
