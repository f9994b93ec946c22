/*
 * Counts the listings in the transfer model and answers at once, with a message and a skip
 * question when there are too few. It only reads the model and does not request listings.
 */
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>The transfer lesson needs a market with a choice: at least two listings.</summary>
public sealed class TutorialSequenceTransfersAvailableValidator(IInjectionBinder binder) : ITutorialSequenceValidator
{
    private const int LeastListings = 2;

    public void Validate(Action<string?, string?> callback)
    {
        // The pattern also refuses when the list itself is null; one listing is refused, two pass.
        if (binder.Get<ITransferModel>().Transfers is not { Count: >= LeastListings })
        {
            callback(
                TutorialSequenceValidators.Text("tutorial_no_transfers_available"),
                TutorialSequenceValidators.Text("tutorial_no_transfers_available_skip"));
        }
        else
        {
            callback(null, null);
        }
    }
}
