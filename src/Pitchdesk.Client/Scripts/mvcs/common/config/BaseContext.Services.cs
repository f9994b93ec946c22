/*
 * Binds the services, error handlers and a few mediators that all contexts share.
 * BindFirstContextServices binds the client's own services, lets an installer add more, and then
 * binds the error handlers. BindFirstContextMediators is a separate step that
 * MapFirstContextBindings takes at the very end, once the commands are bound too.
 */
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.ads.service.impl;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view.loginEmail;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.service.impl;
using com.brambleworks.pitchdesk.mvcs.tactics.service;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.mvcs.trophy.service.api;
using com.brambleworks.pitchdesk.mvcs.trophy.service.impl;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Tarn.Core.Services.Gateway;
using Tarn.Core.System;
using VELL.Services.Connectivity;
using VELL.Services.Training;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The services that every context shares, and the views that outlive the login screen.
public abstract partial class BaseContext
{
    private void BindFirstContextServices()
    {
        BindOwnServices();
        // The installer receives the whole binder and not just Shared, so it can also bind outside
        // the shared table, as BaseContextMockServiceInstaller does for IConversionService.
        new BaseContextServiceInstaller().InstallServices(InjectionBinder);
        BindErrorHandlers();
    }

    private void BindOwnServices()
    {
        Shared.BindSingleton<IAdsService, AdsService>();
        Shared.BindSingleton<IDeepLinkingService, DeepLinkingService>();
        Shared.BindSingleton<IAnalyticsService, AnalyticsService>();
        Shared.BindSingleton<IAnalyticsStorageService, AnalyticsStorageService>();
        Shared.BindSingleton<ICacheService, FileCacheService>();
        // Bound as a finished value because the constructor is given its id generator by hand. All
        // textures cached through this key share this one object.
        Shared.BindValue<IAssetCache<string, Texture>>(new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator()));
        Shared.BindSingleton<ISessionRecordingService, SessionRecordingService>();
        // Binds the existing static instance, so code that uses Instance directly and code that
        // has the lookup injected work on the same object.
        Shared.BindValue<IAssetBundleLookup>(AssetBundleLookupReference.Instance);
        Shared.BindSingleton<IAssetBundleService, AssetBundleService>();
        Shared.BindSingleton<IAttService, PassThroughAttService>();
        Shared.BindSingleton<ITrophyService, TrophyService>();
        Shared.BindSingleton<ITrainingService, TrainingService>();
        Shared.BindSingleton<ITacticService, TacticServiceWrapper>();
    }

    private void BindErrorHandlers()
    {
        // One handler type under two keys, Gateway and ConnectionService. Both handlers here are
        // transient, unlike the singletons above, so keep no state in them that must last between
        // requests.
        Shared.BindTransient<IErrorHandler, BackendHandler>(typeof(Gateway)).Also<IErrorHandler>(typeof(ConnectionService));
        Shared.BindTransient<MissingCurrencyHandler>();
    }

    /// <summary>
    /// Pairs each view with the mediator that serves it.
    /// </summary>
    private void BindFirstContextMediators()
    {
        Mediate<HelpView, HelpMediator>();
        Mediate<ConnectionObserverView, ConnectionObserverMediator>();
        Mediate<LoginWithEmailOverlayView, LoginWithEmailOverlayMediator>();
    }
}
