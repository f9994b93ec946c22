using Generated.Tallis.Modules.Squad;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>A booking that a player has received, and the matches that he misses for it.</summary>
public sealed class CardVO
{
    public CardType cardType { get; set; }
    public MatchVO? match { get; set; }
    public List<MatchVO> suspendedMatches { get; set; } = [];
}
