using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A bar of tabs, of which exactly one is selected; the first to begin with.</summary>
public sealed class UITab : Component
{
    public required IReadOnlyList<UITabElement> tabs { get; init; }

    /// <summary>Gets the content of the tab that was selected.</summary>
    public Action<SceneObject?>? onChangeTab { get; set; }

    public UITabElement? selected
    {
        get;
        set
        {
            field = value;
            foreach (var tab in tabs)
            {
                tab.GetComponent<UISelection>()?.selected = tab == value;
            }

            onChangeTab?.Invoke(value?.content);
        }
    }

    public void OnSelect(UITabElement tab) => selected = tab;

    protected override void OnStart()
    {
        tabs.ToList().ForEach(tab => tab.selectSignal.AddListener(OnSelect));
        selected = tabs.FirstOrDefault();
    }

    protected override void OnDestroy() => tabs.ToList().ForEach(tab => tab.selectSignal.RemoveListener(OnSelect));
}
