/*
 * Wires the character preview so that it runs on its own: it binds the models, connection, login,
 * signals and commands that the scene needs, on top of what CharacterPreviewHostContext provides.
 * Launch starts the chain by dispatching ConnectSignal, whose commands connect and then request
 * the login. When LoggedInSignal follows, the preview switches to generated players. From then on,
 * the selector signals run the commands bound here, which load a character and show it.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.characterPreview.command;
using com.brambleworks.pitchdesk.mvcs.characterPreview.installer;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.impl;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.System;
using Tarn.Core.Utilities;
using Vell.Auth.Controller;
using Vell.Auth.Service;
using VELL.Services.Connectivity;
using Gateway = Tarn.Core.Services.Gateway.Gateway;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.config;

/// <summary>The preview scene's context. It has a connection, a login and models of its own, and needs no other scene.</summary>
public sealed class CharacterPreviewContext : CharacterPreviewHostContext
{
    public override void Launch()
    {
        Application.TargetFrameRate = Constants.RESPONSIVE_FPS;
        // The listener is added before the connection starts, so that the login can't be missed.
        // AddOnce removes it after the first login, so logging in again after a reconnect doesn't
        // throw the user out of the mode chosen since.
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
        Mediate<PlayerGroupView, PlayerGroupMediator>();
    }

    /// <summary>
    /// These are instances of the preview's own. GetRandomGeneratedPlayerCommand reads the club
    /// setup model bound here, and finds no crest in it unless something in this context sets one.
    /// </summary>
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
        // The handler is bound for two named consumers, Gateway and ConnectionService, and not for
        // IErrorHandler in general. Another class that needs one must be added here.
        Local.BindTransient<IErrorHandler, BackendHandler>(typeof(Gateway)).Also<IErrorHandler>(typeof(ConnectionService));
        // The support service is a component below the context's view rather than a class made by
        // the container, so it must be in place there before the services are bound.
        Local.BindValue(ContextView.GetComponentInChildren<ISupportService>());
        Local.BindSingleton<IConnectionService, ConnectionService>();
        Local.BindSingleton<IWebsocket, Websocket>();
        Local.BindSingleton<IGateway, Gateway>();
        Local.BindValue<IInternetReachabilityProvider>(InternetReachabilityProvider.Instance);
        Local.BindSingleton<IGameCenterAuth, AuthGameCenter>();
        Local.BindSingleton<IGooglePlayAuth, AuthGoogle>();
        Local.BindSingleton<ILocalStorageService, ConnectionBasedLocalStorageService>();
        // The mock stands in for analytics, so that code which asks for the service can run in the
        // preview.
        Local.BindSingleton<IAnalyticsService, MockAnalyticsService>();
        // Also lets the one AuthService answer for both interfaces, so whoever reads the login
        // state sees the instance that performs the login.
        Local.BindSingleton<IAuthenticationService, AuthService>().Also<IAuthStateProvider>();
    }

    /// <summary>
    /// Only signals for connection, login and squad are bound here. The preview's own, such as
    /// SwitchPreviewModeSignal, which Launch needs, have to come from the base context.
    /// </summary>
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
        // Despite its name, this signal changes the crest and not the kit.
        Commands.Bind<SelectClubLogoNextKitSignal>().To<SelectClubLogoNextCommand>();
        // A reconnect only authenticates again and doesn't repeat the connect sequence below.
        Commands.Bind<ReconnectSignal>().To<ReauthenticateCommand>();
        // The order counts: the login request needs the connection, and InSequence holds it back
        // until ConnectCommand is done.
        Commands.Bind<ConnectSignal>().To<ConnectCommand>().To<RequestGooglePlayLoginCommand>().InSequence();
    }
}
