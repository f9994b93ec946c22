using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Notes that the home screen has just advertised a currency.</summary>
public sealed class ViewOfferAdCommand : Command
{
    [Inject] public OfferAdVO Offer { get; set; } = null!;
    [Inject] public IOfferAdService OfferAdService { get; set; } = null!;

    public override void Execute() => OfferAdService.MarkAsSeen(Offer, _ => { });
}
