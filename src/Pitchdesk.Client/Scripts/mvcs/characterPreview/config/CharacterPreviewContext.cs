using Pitchdesk.Engine;
using Gateway = Tarn.Core.Services.Gateway.Gateway;
using com.brambleworks.pitchdesk.util.errorHandling;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.config;

/// <summary>The preview scene's context. It has a connection, a login and models of its own, and needs no other scene.</summary>
public sealed class CharacterPreviewContext : CharacterPreviewHostContext
{
    public override void Launch()
    {
        Application.TargetFrameRate = Constants.RESPONSIVE_FPS;
        Get<LoggedInSignal>().AddOnce(_ => Get<SwitchPreviewModeSignal>().Dispatch(CharacterTypes.GeneratedPlayer));
        Get<ConnectSignal>().Dispatch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<StarCharacterSelectorView, StarCharacterSelectorMediator>();
        Mediate<ModeFilterView, ModeFilterMediator>();
        Mediate<StoryCharacterView, StoryCharacterPreviewMediator>();
        Mediate<SwitchPreviewModeSwitchView, SwitchPreviewModeSwitchMediator>();
        Mediate<StoryCharacterSelectView, StoryCharacterSelectMediator>();
        Mediate<ClubLogoSelectorView, ClubLogoSelectorMediator>();
    }

    protected override void BindModels()
    {
        Local.BindSingleton<IModel<FieldPlayerVO>, BaseModel<FieldPlayerVO>>();
        Local.BindSingleton<ISquadModel, SquadModel>();
        Local.BindSingleton<IClubModel, ClubModel>();
        Local.BindSingleton<IModel<ClubVO>, BaseModel<ClubVO>>();
        Local.BindSingleton<IConfigurationModel, ConfigurationModel>();
        Local.BindSingleton<IClubSetupModel, ClubSetupModel>();
    }

    protected override void BindServices()
    {
        base.BindServices();
        Local.BindTransient<IErrorHandler, BackendHandler>(typeof(Gateway)).Also<IErrorHandler>(typeof(ConnectionService));
        Local.BindValue(ContextView.GetComponentInChildren<ISupportService>());
        Local.BindSingleton<IConnectionService, ConnectionService>();
        Local.BindSingleton<IWebsocket, Websocket>();
        Local.BindSingleton<IGateway, Gateway>();
        Local.BindValue<IInternetReachabilityProvider>(InternetReachabilityProvider.Instance);
        Local.BindSingleton<IGameCenterAuth, AuthGameCenter>();
        Local.BindSingleton<IGooglePlayAuth, AuthGoogle>();
        Local.BindSingleton<ILocalStorageService, ConnectionBasedLocalStorageService>();
        Local.BindSingleton<IAnalyticsService, MockAnalyticsService>();
        Local.BindSingleton<IAuthenticationService, AuthService>().Also<IAuthStateProvider>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<ConnectSignal>();
        Local.BindSingleton<LoggedInSignal>();
        Local.BindSingleton<ReconnectSignal>();
        Local.BindSingleton<ConnectionStatusChangedSignal>();
        Local.BindSingleton<SquadUpdatedSignal>();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        Commands.Bind<StarCharacterSelectedSignal>().To<StarCharacterSelectedCommand>();
        Commands.Bind<StoryCharacterSelectedSignal>().To<StoryCharacterSelectedCommand>();
        Commands.Bind<SelectClubLogoNextKitSignal>().To<SelectClubLogoNextCommand>();
        Commands.Bind<ReconnectSignal>().To<ReauthenticateCommand>();
        Commands.Bind<ConnectSignal>().To<ConnectCommand>().To<RequestGooglePlayLoginCommand>().InSequence();
    }
}
