using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

/// <summary>The first context. It connects, signs in and loads, and its shared bindings serve the game to its end.</summary>
public sealed partial class LoginContext : BaseContext
{
    public IGroupedCommandBinder groupedCommandBinder => (IGroupedCommandBinder)Commands;

    public override void Launch()
    {
        Application.TargetFrameRate = Constants.TARGET_FPS;
        Screen.KeepAwake = true;
        base.Launch();
        Get<IAnalyticsService>().SendDesignEvent("loginContextInit");
        Get<InitDeepLinkingSignal>().Dispatch();
        Get<ConnectSignal>().Dispatch();
    }

    // A restart makes a new service, which alone must hear the links.
    protected override void OnRemove() => Get<IDeepLinkingService>().DeInit();

    protected override CommandBinder CreateCommandBinder(InjectionBinder binder) => new GroupedCommandBinder(binder);

    protected override void MapBindings()
    {
        Local.BindValue(groupedCommandBinder);
        base.MapBindings();
        BindInjections();
        BindSceneComponents();
        BindMediators();
        Local.BindSingleton<ICommandSequenceProgressProvider, CommandSequenceProgressProvider>(typeof(LoggedInSignal));
        SetupConnecting();
        SetupLoadingOnLogin();
        BindCommands();
        new LoginServiceInstaller().InstallServices(InjectionBinder);
    }

    private void BindSceneComponents()
    {
        Shared.BindValue(ContextView.GetComponent<WWWUtil>());
        Shared.BindValue(ContextView.GetComponentInChildren<Top3TextureRenderer>());
        Shared.BindValue(ContextView.GetComponentInChildren<SquadTextureRenderer>());


        // Until then the painted stadium stands in, so that building the 3D one does not hold up the first frame. That
        // frame is long anyway, behind the loading bar, so the renderer's first shaders for a list's icons are compiled
        // there too, rather than when the first rows scroll into sight.
        Get<LoggedInSignal>().AddOnce(_ =>
        {
            ContextView.GetComponentInChildren<StadiumView>()?.ShowIn3D();
            Screen.Copies?.Prepare();
        });
        ContextView.GetComponentInChildren<FieldPlayerPortraitRenderBackend>()!.assetBundleService = Get<IAssetBundleService>();
        Shared.BindValue(InjectionBinder.Inject(ContextView.GetComponentInChildren<ISupportService>()!));
    }

    private void SetupConnecting()
    {
        var chain = groupedCommandBinder.Bind<ConnectSignal>();
        Connect(chain);
        SignIn(chain);
        chain.InSequence().OnFailure(OnChainFailed);
    }

    private void OnChainFailed(Type command, int step)
    {
        // A second sign-in stops at the lock while the first goes on loading.
        if (command != typeof(CommandSequenceLocker.Lock<LoggedInSignal>))
        {
            Log.Error($"The login stopped at {command.Name}");
            InjectionBinder.Create<LoginFailureDialog>().Show(command, step);
        }
    }
}
