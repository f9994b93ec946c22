using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The signals that every context shares.
public abstract partial class BaseContext
{
    private void BindFirstContextSignals()
    {
        Shared.BindSingleton<LogoutSignal>();
        Shared.BindSingleton<RestartAppSignal>();
        Shared.BindSingleton<ReconnectSignal>();
        Shared.BindSingleton<ConnectionStatusChangedSignal>();
        Shared.BindSingleton<LeagueConfigurationUpdatedSignal>();
        Shared.BindSingleton<TrackDesignEventSignal>();
        Shared.BindSingleton<PlayerUpdatedSignal>();
        Shared.BindSingleton<LoadPlayerSignal>();
        Shared.BindSingleton<LoadEmailCredentialsSignal>();
        Shared.BindSingleton<LoadClubSignal>();
        Shared.BindSingleton<AllOpponentSquadRenderersFinishedSignal>();
        Shared.BindSingleton<CleanupTutorialSignal>();
        Shared.BindSingleton<PoorConnectionSignal>();
        Shared.BindSingleton<SwitchMenuSignal>();
        Shared.BindSingleton<SwitchMenuBackSignal>();
        Shared.BindSingleton<QuitGameSignal>();
        Shared.BindSingleton<ClearMenuContentSignal>();
        Shared.BindSingleton<SwitchMenuBackAsFarAsPossibleSignal>();
        Shared.BindSingleton<MenuChangeStartedSignal>();
        Shared.BindSingleton<MenuChangeFinishedSignal>();
        Shared.BindSingleton<ScreenHeadlineChangedSignal>();
        Shared.BindSingleton<ScreenHeadlineChangedDynamicSignal>();
        Shared.BindSingleton<UpdateBuildingColorsSignal>();
        Shared.BindSingleton<OpenShopSignal>();
        Shared.BindSingleton<InboxUnreadCountChangedSignal>();
        Shared.BindSingleton<RequestEmailAuthLinkSignal>();
    }
}
