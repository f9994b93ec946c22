/*
 * Stores each configuration in a plain property that loading commands set and other code reads.
 * Nothing here loads, checks or copies a value, and no setter raises an event, so whoever replaces
 * a configuration must announce it. UpdateCompetitionConfigurationCommand does so with a signal
 * after it has written the league rules. The one method with logic, GetLeagueRankRewards, searches
 * the league configuration afresh on each call and so follows such a replacement.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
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

namespace com.brambleworks.pitchdesk.mvcs.common.model.impl;

/// <summary>Keeps the configurations that the loading steps hand to it.</summary>
public sealed class ConfigurationModel : IConfigurationModel
{
    /// <summary>
    /// The null! initialisers in this class merely quiet the compiler: the property is null until a
    /// loading step sets it, and reading a member of it before then throws.
    /// </summary>
    public MetadataConstants MetadataConfiguration { get; set; } = null!;

    public GameConfigurationVO GameConfiguration { get; set; } = null!;

    public NpcConfigurationVO NpcConfiguration { get; set; } = null!;

    /// <summary>
    /// Has no null! because its type admits null, so the compiler warns a reader who skips the
    /// check.
    /// </summary>
    public AnalyticsConfigurationVO? AnalyticsConfiguration { get; set; }

    public ClubConfigurationVO ClubConfiguration { get; set; } = null!;

    public TrophiesConstants TrophyConfiguration { get; set; } = null!;

    /// <summary>
    /// Written at login and again by a push that carries league rules. The setter swaps the whole
    /// object, so a reference taken earlier keeps showing the old rules.
    /// </summary>
    public LeagueConfiguration LeagueConfiguration { get; set; } = null!;

    public TrackingConstants TrackingConfiguration { get; set; } = null!;

    /// <summary>
    /// UpdateCompetitionConfigurationCommand assigns this with ??=, which relies on it being null
    /// until login has filled it.
    /// </summary>
    public CupConfiguration CupConfiguration { get; set; } = null!;

    public InviteConfiguration InviteConfiguration { get; set; } = null!;

    public SummaryConfig SummaryConfiguration { get; set; } = null!;

    /// <summary>
    /// Starts at 0, and LoadLeagueConfigurationCommand overwrites it; the later push command leaves
    /// it alone.
    /// </summary>
    public int ScheduleDaysOffset { get; set; }

    public FriendlyConfiguration FriendlyConfiguration { get; set; } = null!;

    public TransferConstants TransferProperties { get; set; } = null!;

    public SquadConstants SquadConfig { get; set; } = null!;

    public LineupConfigurationVO LineupConfiguration { get; set; } = null!;

    public DeckConstants DeckConfig { get; set; } = null!;

    public AcademyConstants DraftConfiguration { get; set; } = null!;

    public TrainingConfigurationVO TrainingConfiguration { get; set; } = null!;

    public AdConfigurationVO AdConfiguration { get; set; } = null!;

    public SeasonPassConfigurationVO SeasonPassConfiguration { get; set; } = null!;

    public LeaderboardConstants LeaderboardConfiguration { get; set; } = null!;

    public StoryConfiguration? StoryConfiguration { get; set; }

    /// <summary>
    /// For step 3 and rank 1, finds the first step numbered 3, then its first prize for rank 1, and
    /// returns that prize's rewards. A missing configuration, step or prize ends the chain with
    /// null instead of throwing. A prize that exists is returned even if its reward list is empty.
    /// </summary>
    public IReadOnlyList<Reward>? GetLeagueRankRewards(int leagueStep, int rank) =>
        LeagueConfiguration?.Steps.FirstOrDefault(step => step.Step_ == leagueStep)
            ?.Prizes.FirstOrDefault(prize => prize.Rank == rank)
            ?.Rewards;
}
