namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;

/// <summary>Which face the negotiation screen shows.</summary>
public enum FieldPlayerDetailState
{
    negotiation,
}
