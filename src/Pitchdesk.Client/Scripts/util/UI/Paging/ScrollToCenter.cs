using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Turns its pager to a given page, or to the middle one, a while after the start.</summary>
public sealed class ScrollToCenter : Component
{
    public SceneObject? child { get; set; }

    public float delay { get; init; }

    public bool ShallStillBeChanged { get; set; }

    public static List<SceneObject> GetChildTransforms(SceneObject go) => [.. go.Children.Where(item => item.ActiveInHierarchy)];

    protected override void OnStart() => StartRoutine(Turn());

    private IEnumerator Turn()
    {
        yield return Wait.Seconds(delay);
        var pages = GetChildTransforms(SceneObject);
        if (ShallStillBeChanged && (child ??= pages.ElementAtOrDefault(pages.Count / 2)) is { } page)
        {
            this.Sibling<CenterOnChild>().CenterOn(page);
        }
    }
}
