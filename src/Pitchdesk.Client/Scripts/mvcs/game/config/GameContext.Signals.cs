using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The signals that exist once the game scene is up.
public sealed partial class GameContext
{
    private void BindSignals()
    {
        Local.BindSingleton<InitContextSignal>();
        Shared.BindSingleton<LoadInboxSignal>();
        Shared.BindSingleton<SwitchGameContextMenuSignal>();
        Shared.BindSingleton<ResetTabsSignal>();
        Local.BindSingleton<ClubCreateionRequiredSignal>();
        Shared.BindSingleton<ValidateUserRatingSignal>();
        Shared.BindSingleton<ToggleGyroscopeSignal>();
        Shared.BindSingleton<BurgerMenuStateChangedSignal>();
        Shared.BindSingleton<CheckInitialOverlaysSignal>();
        Local.BindSingleton<UpdateTimeSignal>();
    }
}
