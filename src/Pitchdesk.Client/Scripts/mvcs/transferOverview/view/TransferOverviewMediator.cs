/*
 * Fills the transfer overview with the entries of the chosen tab. The view dispatches a tab type,
 * which is kept in currentOverviewType; the entries are then read from the negotiation model, the
 * field player model or both, and handed to the view. The same path serves the first display,
 * which a routine starts after registration.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transferOverview.view;

/// <summary>Reads the tab that is chosen from the models, newest first.</summary>
public sealed class TransferOverviewMediator : Mediator<TransferOverviewView>
{
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public TransferOverviewTabType currentOverviewType { get; private set; } = TransferOverviewTabType.addedPlayers;

    protected override void OnRegister()
    {
        Listen(View.dataRequiredSignal, OnDataRequired);
        StartRoutine(ShowFirstTab());
    }

    /// <summary>
    /// A type without a case of its own gives an empty list, which the view shows as its empty
    /// state.
    /// </summary>
    public List<TransferOverviewEntryVO> GetDataForOverviewType(TransferOverviewTabType type)
    {
        List<TransferOverviewEntryVO> entries = type switch
        {
            TransferOverviewTabType.activeNegotiations => NegotiationModel.GetAllMyActiveNegotiationsAsOverviewEntryList(),
            TransferOverviewTabType.abortedNegotiations => NegotiationModel.GetAllMyAbortedNegotiationsAsOverviewEntryList(),
            TransferOverviewTabType.addedPlayers =>
                [.. NegotiationModel.GetMyBuyPlayerNegotiations(), .. FieldPlayerModel.GetMyScoutYouthPackAndSpecialOfferPlayers()],
            TransferOverviewTabType.removedPlayers => FieldPlayerModel.GetMyFormerPlayersAsTransferOverviewEntryList(),
            _ => [],
        };
        // Comparing y with x puts the latest date first. The sort is not stable, so entries with
        // equal dates may come in either order.
        entries.Sort((x, y) => y.EntryDate.CompareTo(x.EntryDate));
        return entries;
    }

    private void OnDataRequired(TransferOverviewTabType type)
    {
        currentOverviewType = type;
        OnOverviewSelected();
    }

    private void OnOverviewSelected()
    {
        // Data has to be set before Type, because the setter of Type looks at Data to decide
        // whether the empty label is shown.
        View.Data = GetDataForOverviewType(currentOverviewType);
        View.Type = currentOverviewType;
    }

    private IEnumerator ShowFirstTab()
    {
        // The type is read only after both waits, so a tab chosen in the meantime is the one that
        // gets shown.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        OnOverviewSelected();
    }
}
