using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transfer.config;

/// <summary>The market's listings, and whether the list is to be built anew.</summary>
public sealed class TransfersUpdatedSignal : Signal<List<TransferListingVO>, bool>;

/// <summary>Offers an own player at the given price.</summary>
public sealed class CreateTransferListingSignal : Signal<FieldPlayerVO, long>;

public sealed class TransferListingCreatedSignal : Signal<TransferListingVO>;

/// <summary>The players of a search or of another club's squad, for the transfers screen's list.</summary>
public sealed class CustomFieldPlayerListRecievedSignal : Signal<List<FieldPlayerVO>?>;

/// <summary>Selects a row of the transfers screen's list.</summary>
public sealed class PreSelectFieldPlayerSignal : Signal<FieldPlayerVO>;
