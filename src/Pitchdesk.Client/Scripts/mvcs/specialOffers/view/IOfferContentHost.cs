using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>What offer content is shown in: a pop-up or a shop tile, which sells the offer when its button is pressed.</summary>
public interface IOfferContentHost
{
    void OnBuyClicked();
}

/// <summary>The buy button of offer content, which asks its host to sell.</summary>
public sealed class OfferBuyButton : Component
{
    public required Button button { get; init; }

    protected override void OnCreate() => button.OnClick.Add(() => GetComponentInParent<IOfferContentHost>()?.OnBuyClicked());
}
