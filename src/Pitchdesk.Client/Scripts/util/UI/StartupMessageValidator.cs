using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>What the rest of the game may ask of the pop-up queue.</summary>
public interface IOverlayQueueState
{
    /// <summary>No pop-up is shown or waiting.</summary>
    bool IsEmpty { get; }

    bool IsShowingOverlay { get; }

    /// <summary>A pop-up has been taken from the queue, and may still wait to open.</summary>
    bool IsBusy { get; }
}

/// <summary>Tells the features that want to put something in front of the player whether the screen is free.</summary>
public sealed class StartupMessageValidator : Component
{
    public required MenuContentView menuContentView { get; init; }

    public IOverlayQueueState? overlayQueueView { get; init; }

    public bool IsReadyForStartupMessage() => IsReadyForTutorial() && IsInHomeContext();

    public bool IsReadyForManagerTask() => IsReadyForTutorial() && IsReadyForSpecialOffer();

    public bool IsReadyForTutorial() => UiMessageFactory.instance?.currentMessage is null && overlayQueueView is not { IsEmpty: false };

    public bool IsReadyForSpecialOffer() => menuContentView.currentView is null || IsInHomeContext();

    public bool IsReadyForHardwareBackButtonInHomeContext() => IsReadyForStartupMessage();

    public bool IsInHomeContext() => GetContext() is HomeBootstrap;

    public ContextView? GetContext() => menuContentView.currentView?.GetComponentInChildren<ContextView>();
}
