using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Pitchdesk.Engine;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.club.model.vo;

/// <summary>A club, whose id is its owner's account id. It counts as loaded once it has an update time stamp.</summary>
public sealed class ClubVO : BaseVO
{
    public string name { get; set; } = "";

    /// <summary>The name and logo were generated, and the player has not chosen any yet.</summary>
    public bool isMockClub { get; set; }

    /// <summary>The owning account; computer clubs have one too.</summary>
    public PlayerVO? player { get; set; }

    public bool isNpc { get; set; }

    public int leagueStep { get; set; }

    /// <summary>The name of the logo's sprite.</summary>
    public string? logoName { get; set; }

    public string? city { get; set; }

    /// <summary>The club colour, in which the stadium is drawn.</summary>
    public Color? primaryLogoColor { get; set; }

    public ClubRankingVO? rankingValues { get; set; }

    public bool isChampion { get; set; }

    /// <summary>The score of the own club's leaderboard row.</summary>
    public long averageLeagueRankPoints { get; set; }

    public int lastSeasonLeagueStep { get; set; }

    public int lastSeasonLeagueRank { get; set; }

    public ClubLeaderBoardRanks currentLeaderBoardRanks { get; set; } = new();

    /// <summary>The club of an early player, whose logo glows.</summary>
    public bool earlyBird { get; set; }

    public bool isMyClub { get; set; }

    public ProtoKit? kit { get; set; }

    /// <summary>A match's own copy of the guest wears its change kit in <see cref="kit"/> when its own looks like the home side's.</summary>
    public bool wearsChangeKit { get; set; }

    public LogoTintData? logoTintData { get; set; }

    public override string ToString() => $"[ClubVO] id: {id}, name: {name}, isNpc: {isNpc}, step: {leagueStep}, logo: {logoName}";
}
