/*
 * Extends the shared model contract with a lookup that narrows the recorded purchases to those of
 * one player.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.api;

/// <summary>The purchases that have been made.</summary>
public interface IPurchaseModel : IModel<VerifiedPurchaseVO>
{
    List<VerifiedPurchaseVO> GetPurchasesByPlayer(PlayerVO player);
}
