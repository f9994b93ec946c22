using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;

/// <summary>Gives a list's cells the player's present transfer listing, if he has one.</summary>
public delegate TransferListingVO? TransferListingProvider(FieldPlayerVO fieldPlayer);
