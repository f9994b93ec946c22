using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Generated.Tallis.Modules.Livematch;
using DeckCard = Generated.Tallis.Modules.Deck.Card;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>One club at one moment of a match.</summary>
public sealed class LiveMatchClubStateVO(
    LineupVO lineup, List<FieldPlayerVO> fieldPlayers, List<DeckCard?> hand, TacticsOptions? opt)
{
    /// <summary>The club's counters: score, mana, stress and so on.</summary>
    public Competitor competitor { get; set; } = new();

    public LineupVO lineup { get; set; } = lineup;
    public List<FieldPlayerVO> fieldPlayers { get; set; } = fieldPlayers;
    public List<DeckCard?> hand { get; set; } = hand;

    /// <summary>The card played in the current step.</summary>
    public DeckCard? playedCard { get; set; }

    public TacticsOptions? tacticOptions { get; set; } = opt;

    /// <summary>The state at kick-off, with copies of everything that a replay changes.</summary>
    public static LiveMatchClubStateVO FromClubSnapshot(MatchSnapshotClubVO snapshot)
    {
        var players = snapshot.fieldPlayers.ConvertAll(player => player.Clone());
        return new LiveMatchClubStateVO(
            snapshot.lineup.Clone(false, players), players, [.. snapshot.hand], snapshot.tactics?.SelectedOptions);
    }
}
