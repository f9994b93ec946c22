/*
 * Opens screens and goes back through them as signals ask for it. The stack holds the way back
 * with the newest entry on top, and the queue holds requests that may wait for a running change.
 * Opening or going back takes the lock, lets the old screen's callback proceed and calls Show;
 * OnContentChangeFinished then releases the lock and starts the next queued request.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The one door through which screens are opened and left. It keeps the back stack and runs one change at a time.</summary>
public sealed class MenuContentMediator : Mediator<MenuContentView>
{
    private const int Forward = 1;
    private const int Backward = -1;

    private readonly Stack<ContentChangeData> _contentStack = new();
    private readonly Queue<ContentChangeData> _contentQueue = new();
    /// <summary>
    /// Holds a request made before the view has started. A later one in that time replaces it.
    /// </summary>
    private ContentChangeData? _pendingContent;
    private ContentChangeData? _currentContent;
    private bool _isLocked;
    private bool _exitDialogVisible;

    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackAsFarAsPossibleSignal SwitchMenuBackAsFarAsPossibleSignal { get; set; } = null!;
    [Inject] public ClearMenuContentSignal ClearMenuContentSignal { get; set; } = null!;
    [Inject] public QuitGameSignal QuitGameSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal MenuChangeFinishedSignal { get; set; } = null!;
    [Inject] public LogoutSignal LogoutSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(SwitchMenuSignal, OnSwitchMenu);
        Listen(SwitchMenuBackSignal, force => OnSwitchMenuBack(force, subScreen: null));
        Listen(SwitchMenuBackAsFarAsPossibleSignal, OnSwitchMenuBackAsFarAsPossible);
        Listen(ClearMenuContentSignal, OnClearMenuContent);
        Listen(QuitGameSignal, ShallQuit);
        Application.FocusChanged += OnApplicationFocus;
        WhenRemoved(() => Application.FocusChanged -= OnApplicationFocus);
        if (View.startMenu is not null)
        {
            OnSwitchMenu(new ContentChangeData { screenTemplate = View.startMenu });
        }
    }

    private void OnSwitchMenu(ContentChangeData request)
    {
        if (request.screenTemplate is null)
        {
            Log.Warning("A screen was asked for that the game does not have.");
            return;
        }

        // Notes the page being left, so that going back can return to it. A request that names its
        // own page keeps it.
        request.previousSubScreen ??= View.CurrentPage;
        if (!View.IsStarted)
        {
            _pendingContent = request;
            return;
        }

        // The held request is opened in place of the new one, which is only pushed onto the stack
        // if it asks for that.
        if (_pendingContent is { } held)
        {
            if (request.addToStack)
            {
                _contentStack.Push(request);
            }

            (request, _pendingContent) = (held, null);
        }

        // A request for the screen just below the top counts as going back. With A below B, asking
        // for A removes B instead of stacking A a second time.
        if (IsSameScreen(_contentStack.ElementAtOrDefault(1), request))
        {
            OnSwitchMenuBack(force: false, request.subScreen);
        }
        else if (!_isLocked && _currentContent is not { isBlocking: true })
        {
            // Locked before the blur callback, which may proceed later. Until then other requests
            // are queued if they allow it and dropped if not.
            _isLocked = true;
            var blur = _contentStack.FirstOrDefault()?.OnBlur ?? (proceed => proceed());
            blur(() => Open(request));
        }
        else if (request.addToQueue)
        {
            _contentQueue.Enqueue(request);
        }
    }

    private void Open(ContentChangeData request)
    {
        var isOnTop = IsSameScreen(_contentStack.FirstOrDefault(), request);
        // The top entry stays when the same screen is asked for without being stacked, since
        // nothing would replace it.
        if (request.removeCurrentFromStack && !(isOnTop && !request.addToStack))
        {
            _contentStack.TryPop(out _);
        }

        // The same screen is not stacked twice in a row. From A, B a request for C that removes
        // the current entry gives A, C, and one for B without removal leaves A, B.
        if (request.addToStack && (!isOnTop || request.removeCurrentFromStack))
        {
            _contentStack.Push(request);
        }

        Show(request, Forward);
        request.OnOpen?.Invoke();
    }

    private void OnSwitchMenuBack(bool force, string? subScreen)
    {
        if (!MayGoBack(force))
        {
            return;
        }

        if (!force && View.currentView?.GetComponent<ILeaveConfirmation>() is { } confirmation)
        {
            // The confirmed call comes back with force, which skips this question. Nothing is
            // locked or popped yet, so an abort needs no undoing.
            confirmation.Confirm(() => OnSwitchMenuBack(force: true, subScreen), () => { });
            return;
        }

        // Unforced, an entry must remain to return to. Forced, the last one may go too, and the
        // base menu takes its place if there is one.
        if (_contentStack.Count < (force ? 1 : 2))
        {
            return;
        }

        _isLocked = true;
        var left = _contentStack.Pop();
        if (_contentStack.Count == 0 && View.baseMenu is not null)
        {
            _contentStack.Push(View.baseMenu);
        }

        // The current content is still the screen being left, so its previousSubScreen names the
        // page from which it was opened.
        Leave(left, () => Restore(string.IsNullOrEmpty(subScreen) ? _currentContent?.previousSubScreen : subScreen));
    }

    private void OnSwitchMenuBackAsFarAsPossible(bool force)
    {
        if (MayGoBack(force) && _contentStack.Count > 1)
        {
            _isLocked = true;
            // OnLeave runs for the top entry only; those between it and the bottom are dropped
            // without a callback.
            Leave(_contentStack.Pop(), () =>
            {
                while (_contentStack.Count > 1)
                {
                    _contentStack.Pop();
                }

                Restore(subScreen: null);
            });
        }
    }

    private void OnClearMenuContent()
    {
        if (!_isLocked && _currentContent is not null)
        {
            // The stack is kept, but with no current content MayGoBack refuses until another
            // screen is shown.
            Show(null, Backward);
        }
    }

    private bool MayGoBack(bool force) => !_isLocked && _currentContent is not null && (force || !_currentContent.isBlocking);

    private static void Leave(ContentChangeData entry, Action proceed)
    {
        if (entry.OnLeave is null)
        {
            proceed();
        }
        else
        {
            // The callback decides when to proceed, and the lock holds until the change has
            // finished.
            entry.OnLeave(entry, proceed);
        }
    }

    private void Restore(string? subScreen)
    {
        if (_contentStack.TryPeek(out var target))
        {
            target.OnRestore?.Invoke();
            target.subScreen = string.IsNullOrEmpty(subScreen) ? target.subScreen : subScreen;
        }

        Show(target, Backward);
    }

    private void Show(ContentChangeData? request, int direction)
    {
        _currentContent = request;
        View.ShowContent(request, direction, OnContentChangeStarted, OnContentChangeFinished);
    }

    private void OnContentChangeStarted(ContentChangeData? request, SceneObject? screen) =>
        MenuChangeStartedSignal.Dispatch(Describe(request, screen, template: null));

    private void OnContentChangeFinished(ContentChangeData? request, SceneObject? screen)
    {
        // Released before the queue is served, or OnSwitchMenu would put the next request back
        // into the queue.
        _isLocked = false;
        MenuChangeFinishedSignal.Dispatch(Describe(request, screen, request?.screenTemplate));
        if (_contentQueue.TryDequeue(out var next))
        {
            OnSwitchMenu(next);
        }
    }

    private ContentChangedData Describe(ContentChangeData? request, SceneObject? screen, Template? template) => new()
    {
        screenTemplate = template,
        menuObject = screen,
        contextData = request?.contextData,
        subScreen = request?.subScreen,
        isStartMenu = request is not null && (_contentStack.Count == 1 || request.isBlocking),
    };

    private void ShallQuit()
    {
        // Asks only at the bottom of the stack and with one dialog at a time. Declining allows the
        // question again.
        if (!_exitDialogVisible && _contentStack.Count <= 1)
        {
            _exitDialogVisible = true;
            UiMessageFactory.ShowDefaultDecisionMessage(
                VellLocalization.Get("dialog_quit_application_message")!,
                VellLocalization.Get("dialog_quit_application_header"),
                () => LogoutSignal.Dispatch(false),
                () => _exitDialogVisible = false);
        }
    }

    /// <summary>
    /// Gaining focus releases the lock, and losing it changes nothing.
    /// </summary>
    private void OnApplicationFocus(bool hasFocus) => _isLocked &= !hasFocus;

    /// <summary>
    /// Compares templates by name, so different requests for one screen match. A missing entry or
    /// template never does.
    /// </summary>
    private static bool IsSameScreen(ContentChangeData? entry, ContentChangeData request) =>
        entry?.screenTemplate is { } template && template.Name == request.screenTemplate?.Name;
}
