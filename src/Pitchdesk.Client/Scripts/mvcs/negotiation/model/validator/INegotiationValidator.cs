using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>A check that the client makes before it opens talks with another club's player.</summary>
public interface INegotiationValidator
{
    /// <summary>Whether the talks may go ahead. A refusal may tell the manager why.</summary>
    bool Validate(FieldPlayerVO fieldPlayer);
}
