/*
 * Wires up the shop's front page: the bootstrap starts ShopContext, which pairs the page's views
 * with their mediators and switches on the complete header after the base launch. Contexts of
 * other shop pages can derive from it and add their own pairs.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.mvcs.specialOffers.view;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.view;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.shop.config;

/// <summary>The shop's front page, and the base of its pages of packs.</summary>
public class ShopContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        HeaderUtil.EnableCompleteHeader();
    }

    /// <summary>
    /// An override has to call this base method, or its page loses the pairs bound here.
    /// </summary>
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<ShopMenuLinkView, ShopMenuLinkMediator>();
        Mediate<ShopView, ShopMediator>();
        Mediate<SpecialOfferHomeView, SpecialOfferHomeMediator>();
        Mediate<TrainingCampHomeView, TrainingCampHomeMediator>();
        Mediate<SingleProductView, SingleProductMediator>();
    }
}

public sealed class ShopBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<ShopContext>();
    }
}
