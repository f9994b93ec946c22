/*
 * Holds the player, negotiation and origin that the screen's commands share.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;

/// <inheritdoc cref="IFieldPlayerDetailModel"/>
public sealed class FieldPlayerDetailModel : IFieldPlayerDetailModel
{
    private NegotiationOrigin _origin;

    public FieldPlayerVO? fieldplayer { get; set; }

    public NegotiationVO? negotiation { get; set; }

    public NegotiationOrigin Origin
    {
        // The negotiation's origin wins once one is set, so a value assigned here shows only until
        // then.
        get => negotiation?.origin ?? _origin;
        set => _origin = value;
    }
}
