using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.mvcs.support.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view.standard;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The views of the game scene that lie outside every screen: the shell, the header and the overlays.
public sealed partial class GameContext
{
    private void BindMediators()
    {
        Mediate<StatusMessageView, StatusMessageMediator>();
        Mediate<HeaderView, HeaderViewMediator>();
        Mediate<FAQView, FAQMediator>();
        Mediate<MenuContentView, MenuContentMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<ShopMenuLinkView, ShopMenuLinkMediator>();
        Mediate<ShowMatchView, ShowMatchMediator>();
        Mediate<BackLinkView, BackLinkMediator>();
        Mediate<HelpRequestView, HelpRequestMediator>();
        Mediate<ClubCreationRequireView, ClubCreationRequireMediator>();
        Mediate<FirstMenuLinkView, FirstMenuLinkMediator>();
        Mediate<BurgerMenuView, BurgerMenuMediator>();
        Mediate<OverlayQueueView, OverlayQueueMediator>();
        Mediate<StandardOverlayView, StandardOverlayMediator>();
        Mediate<SupportView, SupportMediator>();
        Mediate<UnreadMessagesView, UnreadMessagesMediator>();
    }
}
