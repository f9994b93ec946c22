using System.Collections;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.view.filter;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>The letters of the chosen tab, newest first, with each tab's count of unread ones.</summary>
public sealed class LetterListView : ListView<LetterVO>
{
    // The inbox opens again on the tab and the letter that were picked last, for as long as the game runs.
    private static string? lastSelectedTabName;
    private static LetterVO? lastSelectedLetter;

    private List<LetterVO>? _inbox;
    private bool isStarted;
    private bool isRenderPending;

    static LetterListView() => Statics.OnReset(() => (lastSelectedTabName, lastSelectedLetter) = (null, null));

    public required IReadOnlyList<Toggle> tabs { get; init; }

    /// <summary>One counter for each tab, under it, with a label among its children.</summary>
    public required IReadOnlyList<SceneObject> unreadLetterContainer { get; init; }

    /// <summary>Says that the tab has no letter.</summary>
    public SceneObject? emptyLabel { get; set; }

    public Tween? switchTabTween { get; init; }

    public Signal<LetterVO?> letterSelectedSignal { get; } = new();

    public AbstractInboxFilter? filter { get; private set; }

    public override List<LetterVO>? Data
    {
        get => _inbox;
        set
        {
            _inbox = value;
            isRenderPending |= isStarted;
        }
    }

    // A tab switch, the read mark it makes and the server's answer each change the letters within one frame; the rows
    // and counters are drawn once, from the last of them.
    private List<LetterVO>? Shown => filter is not null && _inbox is not null ? filter.Filter(_inbox) : _inbox;

    private void Render()
    {
        isRenderPending = false;
        var shown = Shown;
        base.Data = shown;
        emptyLabel?.SetActive(shown is not { Count: > 0 });
        foreach (var counter in unreadLetterContainer)
        {
            var unread = counter.GetComponentInParent<AbstractInboxFilter>() is { } own && _inbox is not null
                ? own.Filter(_inbox).Count(letter => !letter.read)
                : 0;
            counter.SetActive(unread >= 1);
            counter.GetComponentInChildren<Label>(includeInactive: true)?.Text = $"{unread}";
        }
    }

    public void ChangeFilter(Toggle toggle)
    {
        if (!toggle.Value)
        {
            return;
        }

        if (isStarted)
        {
            lastSelectedTabName = toggle.SceneObject.Name;
        }
        else if (lastSelectedTabName is not null)
        {
            return;
        }

        if (toggle.GetComponent<AbstractInboxFilter>() is { } chosen && chosen != filter)
        {
            SwitchTab(chosen);
        }
    }

    public void SwitchTab(AbstractInboxFilter newFilter) => TweenUtil.TweenData(switchTabTween, forward: false, () =>
    {
        filter = newFilter;
        Data = _inbox;
        if (Shown is not { Count: > 0 } shown)
        {
            letterSelectedSignal.Dispatch(null);
            return;
        }

        var letter = lastSelectedLetter is not null && shown.Contains(lastSelectedLetter) ? lastSelectedLetter : shown[0];
        list.Select(letter);
        letterSelectedSignal.Dispatch(letter);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tab in tabs)
        {
            tab.OnChange.Add(() => ChangeFilter(tab));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        list.GetSignal<UIListElementSelectedSignal>().AddListener(OnLetterSelect);
        StartRoutine(ResetTabState(lastSelectedTabName ?? FirstTab().SceneObject.Name, chosen: lastSelectedTabName is not null));
    }

    // Without a tab of his own choice, the manager starts where his newest unread letter is, or his newest.
    private Toggle FirstTab() =>
        (_inbox?.Where(letter => !letter.read).MaxBy(letter => letter.sendDate) ?? _inbox?.MaxBy(letter => letter.sendDate)) is { } newest
            && tabs.FirstOrDefault(tab => tab.GetComponent<AbstractInboxFilter>()?.Filter(_inbox!).Contains(newest) == true) is { } holding
            ? holding
            : tabs[0];

    protected override void OnLateUpdate()
    {
        if (isRenderPending)
        {
            Render();
        }
    }

    protected override void OnDestroy()
    {
        list.GetSignal<UIListElementSelectedSignal>().RemoveListener(OnLetterSelect);
        base.OnDestroy();
    }

    // The first tab is on from the start and says nothing about it, so it is chosen here like a remembered one. A tab
    // that the screen chose itself is not remembered as the manager's: the guided start's letter put its tab first
    // once, and the inbox would have opened on that empty tab ever after.
    private IEnumerator ResetTabState(string tabName, bool chosen)
    {
        yield return Wait.EndOfFrame;
        isStarted = true;
        if (tabs.FirstOrDefault(tab => tab.SceneObject.Name == tabName) is { } toggle)
        {
            if (toggle.Value)
            {
                ChangeFilter(toggle);
            }
            else
            {
                toggle.Set(true, notify: true);
            }

            if (!chosen)
            {
                lastSelectedTabName = null;
            }
        }
        else
        {
            Data = _inbox;
        }
    }

    private void OnLetterSelect(SceneObject row)
    {
        if (row.GetComponent<LetterDynamicColumnRenderer>()?.Data is not { } letter)
        {
            return;
        }

        list.Select(letter);
        lastSelectedLetter = letter;
        letterSelectedSignal.Dispatch(letter);
    }
}
