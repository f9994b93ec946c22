/*
 * Links the list to the article renderer beside it. OnStart subscribes to the list's selection and
 * render signals, and OnDestroy takes both listeners off again. The first render with rows
 * dispatches a selection, which arrives in OnLetterSelect like any other and shows the article.
 * OnLocalize hands the remembered article to the renderer again.
 */
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.newsCenter.view;

/// <summary>The articles, newest first, beside the chosen one. The first row is chosen once, when rows first appear.</summary>
public sealed class NewsCenterListView : ListView<IngameNewsVO>, ILocalizable
{
    private UIListElementSelector? listSelector;

    public required IngameNewsRenderer contentRenderer { get; init; }

    public UIListElementSelectedSignal? selectElementSignal { get; private set; }

    public bool initialized { get; private set; }

    public IngameNewsVO? lastSelectedNews { get; private set; }

    public void OnLetterSelect(SceneObject row)
    {
        if (row.GetComponent<IRenderer<IngameNewsVO>>()?.Data is not { } news)
        {
            return;
        }

        lastSelectedNews = news;
        list.Select(news);
        GetComponentInChildren<UIListSelector>()?.SetSelected(news);
        contentRenderer.Data = news;
    }

    public void OnRender(List<SceneObject> rows, int count)
    {
        if (initialized || count < 1)
        {
            return;
        }

        listSelector ??= GetComponentInChildren<UIListElementSelector>();
        if (listSelector is not null)
        {
            // Set only once a selector is found, so a render without one leaves the choice to a
            // later render.
            initialized = true;
            selectElementSignal?.Dispatch(listSelector.SceneObject);
        }
    }

    public void OnLocalize()
    {
        if (lastSelectedNews is not null)
        {
            contentRenderer.Data = lastSelectedNews;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        selectElementSignal = list.GetSignal<UIListElementSelectedSignal>();
        selectElementSignal.AddListener(OnLetterSelect);
        list.renderSignal.AddListener(OnRender);
        // Covers rows that were there before the listener was added. It must follow the assignment
        // of selectElementSignal: with that still null, initialized would become true and no row
        // would be chosen.
        OnRender([], list.GetElementCount());
    }

    protected override void OnDestroy()
    {
        selectElementSignal?.RemoveListener(OnLetterSelect);
        list.renderSignal.RemoveListener(OnRender);
        base.OnDestroy();
    }
}
