/*
 * Pairs the view types of the game scene's shell with the mediator types that serve them.
 * BindMediators is a flat list of Mediate calls, view first and mediator second; it passes types
 * only, so no view has to be handed over when it runs. Each view type occurs once, so no pairing
 * here competes with another and the lines do not depend on their order. A new overlay or header
 * view needs its own line, since the methods that bind signals and commands know nothing of the
 * pairing.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.managertask.view;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view.building;
using com.brambleworks.pitchdesk.mvcs.overlay.view.club;
using com.brambleworks.pitchdesk.mvcs.overlay.view.dailyLogin;
using com.brambleworks.pitchdesk.mvcs.overlay.view.doublePurchaseOffer;
using com.brambleworks.pitchdesk.mvcs.overlay.view.eralyBird;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerLevelUp;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSigned;
using com.brambleworks.pitchdesk.mvcs.overlay.view.friendly;
using com.brambleworks.pitchdesk.mvcs.overlay.view.inGameNews;
using com.brambleworks.pitchdesk.mvcs.overlay.view.inHouseAds;
using com.brambleworks.pitchdesk.mvcs.overlay.view.intro;
using com.brambleworks.pitchdesk.mvcs.overlay.view.item;
using com.brambleworks.pitchdesk.mvcs.overlay.view.loginEmail;
using com.brambleworks.pitchdesk.mvcs.overlay.view.managerTask;
using com.brambleworks.pitchdesk.mvcs.overlay.view.managerTaskReward;
using com.brambleworks.pitchdesk.mvcs.overlay.view.newspaper;
using com.brambleworks.pitchdesk.mvcs.overlay.view.pack;
using com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;
using com.brambleworks.pitchdesk.mvcs.overlay.view.postEntryLeague;
using com.brambleworks.pitchdesk.mvcs.overlay.view.reward;
using com.brambleworks.pitchdesk.mvcs.overlay.view.skillActivated;
using com.brambleworks.pitchdesk.mvcs.overlay.view.specialEvent;
using com.brambleworks.pitchdesk.mvcs.overlay.view.specialOffers;
using com.brambleworks.pitchdesk.mvcs.overlay.view.standard;
using com.brambleworks.pitchdesk.mvcs.specialOffers.view;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.mvcs.support.view;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The views of the game scene that lie outside every screen: the shell, the header and the overlays.
public sealed partial class GameContext
{
    /// <summary>
    /// Both classes are type arguments, so renaming or deleting one breaks the build here instead
    /// of leaving a view silently without a mediator. The list runs from the header and menu views
    /// through the overlays to the support views, with the InventoryLeft views in between.
    /// </summary>
    private void BindMediators()
    {
        Mediate<StatusMessageView, StatusMessageMediator>();
        Mediate<HeaderView, HeaderViewMediator>();
        // Special offers have two entries, this one for the header and SpecialOfferOverlayView
        // further down for the overlay, so the two are mediated independently.
        Mediate<SpecialOfferHeaderView, SpecialOfferHeaderMediator>();
        Mediate<FAQView, FAQMediator>();
        Mediate<ManagerTaskCountView, ManagerTaskCountMediator>();
        Mediate<MenuContentView, MenuContentMediator>();
        // A menu link's mediator depends on its view type: MenuLinkView, ShopMenuLinkView and
        // FirstMenuLinkView each have their own, so swapping the view on a link swaps its mediator
        // too.
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<ShopMenuLinkView, ShopMenuLinkMediator>();
        Mediate<ShowMatchView, ShowMatchMediator>();
        Mediate<BackLinkView, BackLinkMediator>();
        Mediate<HelpRequestView, HelpRequestMediator>();
        Mediate<ClubCreationRequireView, ClubCreationRequireMediator>();
        Mediate<SystemMessageView, SystemMessageMediator>();
        Mediate<FirstMenuLinkView, FirstMenuLinkMediator>();
        Mediate<StadiumView, StadiumMediator>();
        Mediate<BurgerMenuView, BurgerMenuMediator>();
        Mediate<StoryCharacterView, StoryCharacterMediator>();
        // The queue is a view with a mediator of its own, apart from the mediators of the overlays
        // listed after it.
        Mediate<OverlayQueueView, OverlayQueueMediator>();
        Mediate<StandardOverlayView, StandardOverlayMediator>();
        Mediate<SelectClubLogoOverlayView, SelectClubLogoOverlayMediator>();
        Mediate<IntroductionOverlayView, IntroductionOverlayMediator>();
        Mediate<InGameNewsOverlayView, InGameNewsOverlayMediator>();
        Mediate<NewspaperOverlayView, NewspaperOverlayMediator>();
        Mediate<NewClubStarReachedOverlayView, NewClubStarReachedOverlayMediator>();
        Mediate<StartFriendlyOverlayView, StartFriendlyOverlayMediator>();
        Mediate<PostEntryLeagueOverlayView, PostEntryLeagueOverlayMediator>();
        Mediate<FieldPlayerSignedOverlayView, FieldPlayerSignedOverlayMediator>();
        Mediate<FieldPlayerSellOverlayView, FieldPlayerSellOverlayMediator>();
        Mediate<FieldPlayerLevelUpOverlayView, FieldPlayerLevelUpOverlayMediator>();
        Mediate<FieldPlayerChangeNameOverlayView, FieldPlayerChangeNameOverlayMediator>();
        Mediate<SkillActivatedOverlayView, SkillActivatedOverlayMediator>();
        Mediate<RequestEmailOverlayView, RequestEmailOverlayMediator>();
        // The factory, the list and the skill view are mediated separately, so each of the three
        // needs its own line even though they share the InventoryLeft prefix.
        Mediate<InventoryLeftListFactoryView, InventoryLeftListFactoryMediator>();
        Mediate<InventoryLeftListView, InventoryLeftListMediator>();
        Mediate<InventoryLeftSkillView, InventoryLeftSkillMediator>();
        Mediate<RewardOverlayView, RewardOverlayMediator>();
        Mediate<ItemOverlayView, ItemOverlayMediator>();
        Mediate<PackOverlayView, PackOverlayMediator>();
        // Not to be confused with ManagerTaskOverlayView two lines on: the names differ by one
        // word, but view and mediator are different types in each pair.
        Mediate<ManagerTaskRewardOverlayView, ManagerTaskRewardOverlayMediator>();
        Mediate<BuildingMajorLevelReachedOverlayView, BuildingMajorLevelReachedOverlayMediator>();
        Mediate<ManagerTaskOverlayView, ManagerTaskOverlayMediator>();
        Mediate<SpecialOfferOverlayView, SpecialOfferOverlayMediator>();
        Mediate<SpecialEventOverlayView, SpecialEventOverlayMediator>();
        Mediate<DoublePurchaseOfferOverlayView, DoublePurchaseOfferOverlayMediator>();
        Mediate<EarlyBirdOverlayView, EarlyBirdOverlayMediator>();
        // The mediator type's name does end in MediatorMediator, so the naming pattern of the
        // other lines does not hold here.
        Mediate<InHouseAdsOverlayView, InHouseAdsOverlayMediatorMediator>();
        Mediate<ManagerContractOverlayView, ManagerContractOverlayMediator>();
        Mediate<SupportView, SupportMediator>();
        Mediate<UnreadMessagesView, UnreadMessagesMediator>();
    }
}
