/*
 * Filters the recorded purchases by comparing player ids rather than player objects, so another
 * object with the same id still matches; no match gives an empty list.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.impl;

/// <inheritdoc cref="IPurchaseModel"/>
public sealed class PurchaseModel : BaseModel<VerifiedPurchaseVO>, IPurchaseModel
{
    public List<VerifiedPurchaseVO> GetPurchasesByPlayer(PlayerVO player) =>
        GetAll().FindAll(purchase => purchase.player.id == player.id);
}
