/*
 * Keeps the latest list of announcements and gives the view at most one of them each time a list
 * arrives or a menu change finishes. Both signals lead to ShowWaiting, which checks the screen and
 * reads the seen ids from local storage; OnMessagesReady then makes the choice. The waiting list
 * is the shared state: it becomes null once its message is up, so later screen changes do nothing
 * until the next update.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Utilities;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>Chooses the announcement to show. One that cannot be shown now waits for the next change of screen.</summary>
public sealed class SystemMessageMediator : Mediator<SystemMessageView>
{
    /// <summary>
    /// TakeLast keeps the end of the list, so with 100 ids stored the 101st pushes out the oldest.
    /// </summary>
    private const int MaxSeenIds = 100;

    private List<SystemMessageVO>? _waiting;

    [Inject] public SystemMessagesUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal MenuChangeFinishedSignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ILocalStorageService LocalStorage { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(UpdatedSignal, messages => OnSystemMessagesUpdate(messages ?? []));
        Listen(MenuChangeFinishedSignal, _ => ShowWaiting());
    }

    private static bool CanShowSystemMessages() =>
        Scenes.FindComponent<MenuContentView>()?.currentView?.GetComponentInChildren<ContextView>() is { } screen && !screen.IsLiveMatch();

    private void OnSystemMessagesUpdate(List<SystemMessageVO> messages)
    {
        _waiting = messages;
        if (!messages.Exists(message => message.isBlocking))
        {
            // A list without a blocking message also ends an earlier block: setting null makes the
            // view take its dialog down.
            View.Data = null;
        }

        ShowWaiting();
    }

    private void ShowWaiting()
    {
        if (_waiting is [_, ..] && CanShowSystemMessages())
        {
            // A failed read counts as nothing seen, so the choice still goes ahead.
            LocalStorage.GetStrings(SystemMessageVO.SeenCacheKey).Recover(_ => []).Then(OnMessagesReady).Done();
        }
    }

    private void OnMessagesReady(string[] seenIds)
    {
        // Blocking messages pass even when their id was seen, and true sorts before false in
        // descending order, so one of them beats any newer notice.
        var candidate = _waiting?
            .Where(message => message.isBlocking || !seenIds.Contains(message.id.ToString()))
            .OrderByDescending(message => message.isBlocking)
            .ThenByDescending(message => message.DtUpdated)
            .FirstOrDefault();
        if (candidate is { isBlocking: true })
        {
            View.Data = candidate;
            // The list is kept if no dialog came up, so that the next menu change tries again.
            _waiting = View.IsBlocking ? null : _waiting;
        }
        else if (candidate is not null && CanShowNotice())
        {
            _waiting = null;
            View.Data = candidate;
            // Only notices are remembered as seen; a blocking message returns with each list that
            // holds it.
            LocalStorage.SetStrings(SystemMessageVO.SeenCacheKey, seenIds.Append(candidate.id.ToString()).TakeLast(MaxSeenIds)).Done();
        }
    }

    private bool CanShowNotice() =>
        View.showUpdateAndNotBlockingMessage && !TutorialModel.MockDataMode && UiMessageFactory.instance?.currentMessage is null;
}
