/*
 * Wires up the inbox screen: the mediators for the letter list and the letter detail, the
 * services, the screen's signals and the commands that answer them. InboxBootstrap starts the
 * context when the screen is created. The texture cache is made in BindServices and cleared in
 * OnRemove, so it lives as long as the context.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inbox.controller;
using com.brambleworks.pitchdesk.mvcs.inbox.view;
using com.brambleworks.pitchdesk.mvcs.inbox.view.button;
using com.brambleworks.pitchdesk.mvcs.negotiation.controller;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.inbox.config;

/// <summary>The manager's post: letters under tabs on one side, the chosen letter with its answers on the other.</summary>
public sealed class InboxContext : MenuContext
{
    /// <summary>
    /// Null until BindServices has run.
    /// </summary>
    public IAssetCache<string, Texture> TextureCache { get; private set; } = null!;

    // The letter screen does without the common screen parts.
    protected override void BindMediators()
    {
        Mediate<LetterListView, LetterListMediator>();
        Mediate<LetterDetailView, LetterDetailMediator>();
    }

    protected override void BindServices()
    {
        Local.BindSingleton<IButtonActionBinder, ButtonActionBinder>();
        // The wider cache is fetched before the new one is bound under the same type below. In the
        // reverse order the lookup could find the new binding instead of the cache it should fall
        // back on.
        TextureCache = new FallbackAssetCache<string, Texture>(
            new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator()), Get<IAssetCache<string, Texture>>());
        Local.BindValue(TextureCache);
    }

    protected override void BindSignals()
    {
        // Singletons, so that the one who dispatches a signal and the one who listens hold the
        // same instance.
        Local.BindSingleton<LetterSelectedSignal>();
        Local.BindSingleton<ReactToOfferLetterSignal>();
        Local.BindSingleton<CollectRewardsSignal>();
        Local.BindSingleton<SelectLetterSignal>();
        Local.BindSingleton<DeselectLetterSignal>();
        Local.BindSingleton<LetterInitFaildSignal>();
        Local.BindSingleton<ScoutedTransferFieldPlayerUpdatedSignal>();
        Local.BindSingleton<ScoutTransferFieldPlayerCompletedSignal>();
    }

    protected override void BindCommands()
    {
        // The order counts: the letter is selected first and marked as read after that.
        Commands.Bind<SelectLetterSignal>().To<SelectLetterCommand>().To<MarkLetterAsReadCommand>().InSequence();
        Commands.Bind<CollectRewardsSignal>().To<CollectRewardsCommand>();
        Commands.Bind<ReactToOfferLetterSignal>().To<ReactToOfferLetterCommand>();
    }

    protected override void OnRemove()
    {
        // The textures are disposed of together with their entries, before the base class takes
        // the context down.
        TextureCache.Clear(dispose: true);
        base.OnRemove();
    }
}

/// <summary>The root of the inbox screen.</summary>
public sealed class InboxBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<InboxContext>();
    }
}
