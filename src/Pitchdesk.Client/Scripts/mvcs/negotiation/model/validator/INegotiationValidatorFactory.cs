using com.brambleworks.pitchdesk.mvcs.transfer;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Puts together the checks that come before a negotiation.</summary>
public interface INegotiationValidatorFactory
{
    /// <summary>The kind of list that the last transfers screen showed.</summary>
    TransfersBootstrap.ViewType viewType { get; set; }

    /// <summary>A new chain of checks that explains its refusal in a dialog.</summary>
    /// <param name="directPurchase">Leaves out the cooldown and the limit on deals with one club.</param>
    /// <param name="revalidate">Lets talks that are still running pass the cooldown.</param>
    INegotiationValidator GetValidator(bool directPurchase, bool revalidate);

    /// <summary>
    /// The same checks without a dialog, for what is shown before the player asks: a list's lock, the profile's notice.
    /// Talks still running do not pass the cooldown.
    /// </summary>
    NegotiationBatchValidator GetSilentValidator(bool directPurchase);
}
