using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>An amount offered for a player.</summary>
public sealed class OfferVO
{
    public int currency1 { get; set; }
    public FieldPlayerVO? fieldPlayer { get; set; }
}
