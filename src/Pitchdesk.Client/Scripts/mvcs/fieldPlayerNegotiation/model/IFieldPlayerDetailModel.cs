using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;

/// <summary>The player and the negotiation that the negotiation screen works on.</summary>
public interface IFieldPlayerDetailModel
{
    FieldPlayerVO? fieldplayer { get; set; }

    NegotiationVO? negotiation { get; set; }

    /// <summary>The negotiation's origin once there is one, the opener's before.</summary>
    NegotiationOrigin Origin { get; set; }
}
