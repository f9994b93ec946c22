/*
 * Registers what the login context can inject, which mediator serves which view and which command
 * answers which signal, and defines the two groups of the chain behind ConnectSignal. MapBindings
 * calls BindInjections first, then the mediators, the chains and the single commands.
 * SetupConnecting passes one binding through Connect and then SignIn, and that order of calls is
 * the order in which the groups run. Local bindings belong to this context, while Shared ones also
 * serve the game after the login.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.assetBundle.view;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.controller;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.controller;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.impl;
using com.brambleworks.pitchdesk.mvcs.inbox.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.localization.controller;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.login.view;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using com.brambleworks.pitchdesk.mvcs.support.view;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

// The login context's own tables and the two groups of its connection chain.
public sealed partial class LoginContext
{
    /// <summary>
    /// Texts and connection do not need each other, so they load side by side. ConnectCommand
    /// retains itself until the connection stands, which keeps SignIn from starting too early.
    /// </summary>
    private static void Connect(IGroupedCommandBinding chain) => chain
        .To<LoadLocalizationCommand>()
        .To<ConnectCommand>()
        .FinalizeGroup(Order.Parallel);

    /// <summary>
    /// The login request starts only when the system message step is done, so these two must stay a
    /// sequence.
    /// </summary>
    private static void SignIn(IGroupedCommandBinding chain) => chain
        .To<LoadSystemMessageCommand>()
        .To<RequestGooglePlayLoginCommand>()
        .FinalizeGroup(Order.Sequence);

    /// <summary>
    /// Has to run before BindSceneComponents, which already gets LoggedInSignal to add a listener
    /// to it.
    /// </summary>
    private void BindInjections()
    {
        Local.BindSingleton<LoginRequiredSignal>();
        Local.BindSingleton<RequestGuestLoginSignal>();
        Shared.BindSingleton<LoginCompletedSignal>();
        Local.BindSingleton<InitEngineServicesSignal>();
        Local.BindSingleton<LanguageSelectionSignal>();
        // FinishSessionStartupCommand waits for this signal when the club's setup is still in
        // progress; until it is dispatched, the loading chain stands still.
        Local.BindSingleton<ClubValidatedSignal>();
        // Starts the loading chain. Its type is also the key of the progress provider and of the
        // lock around the chain, so a change of type has to be made in all of these places.
        Shared.BindSingleton<LoggedInSignal>();
        Shared.BindSingleton<EditClubSignal>();
        Shared.BindSingleton<ClubChangedSignal>();
        Shared.BindSingleton<ILetterModel, LetterModel>();
        Shared.BindSingleton<LetterReceivedSignal>();
        Shared.BindSingleton<SystemMessagesUpdatedSignal>();
        Shared.BindSingleton<CloseActiveOverlaySignal>();
        Shared.BindSingleton<SetOverlayDataSignal>();
        Shared.BindSingleton<HibernateOverlayQueueSignal>();
        // Launch dispatches this one to start the connection chain, after the one for deep
        // linking.
        Local.BindSingleton<ConnectSignal>();
        Shared.BindSingleton<InitDeepLinkingSignal>();
    }

    private void BindMediators()
    {
        Mediate<SystemMessageView, SystemMessageMediator>();
        Mediate<LoginView, LoginMediator>();
        Mediate<AssetBundleDownloadProgressView, AssetBundleDownloadProgressMediator>();
        Mediate<MenuContentView, MenuContentMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<LoadingMessageView, LoadingMessageMediator>();
        Mediate<LoginStateView, LoginStateMediator>();
        Mediate<StoryCharacterView, StoryCharacterMediator>();
        Mediate<StadiumView, StadiumMediator>();
        Mediate<OverlayQueueView, OverlayQueueMediator>();
        Mediate<AccountCreationLoginView, AccountCreationLoginMediator>();
        Mediate<SupportView, SupportMediator>();
        Mediate<UnreadMessagesView, UnreadMessagesMediator>();
    }

    private void BindCommands()
    {
        Commands.Bind<BuildingInstanceUpdatedSignal>().To<BuildingInstanceUpdatedCommand>();
        // The same command is also a step of Prepare in the loading chain; this binding runs it by
        // itself, outside the chain.
        Commands.Bind<InitEngineServicesSignal>().To<InitEngineServicesCommand>();
        Commands.Bind<InitDeepLinkingSignal>().To<InitDeepLinkingCommand>();
        Commands.Bind<DeepLinkMailLoginSignal>().To<RequestMailLoginCommand>();
        Commands.Bind<OpenLinkSignal>().To<OpenLinkCommand>();
    }
}
