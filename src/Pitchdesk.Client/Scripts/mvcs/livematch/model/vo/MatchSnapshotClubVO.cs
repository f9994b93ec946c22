using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using Generated.Tallis.Modules.Tactics;
using DeckCard = Generated.Tallis.Modules.Deck.Card;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>One side of a match snapshot. Its club and players are its own records, not the models'.</summary>
public sealed class MatchSnapshotClubVO
{
    public ClubVO club { get; set; } = null!;
    public LineupVO lineup { get; set; } = null!;
    public List<FieldPlayerVO> fieldPlayers { get; set; } = [];
    public SquadDynamicVO? squadDynamic { get; set; }

    /// <summary>Only scripted matches have any.</summary>
    public List<MatchSnapshotBoostVO>? appliedBoosts { get; set; }

    public List<DeckCard?> hand { get; set; } = [];
    public bool onFire { get; set; }
    public TacticSettingsServerModel? tactics { get; set; }
}
