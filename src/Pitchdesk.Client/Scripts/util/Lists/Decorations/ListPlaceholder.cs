using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows one thing until the list on its object has data, and another while that data is empty.</summary>
public sealed class ListPlaceholder : Component
{
    public required SceneObject Waiting { get; init; }

    public required SceneObject Empty { get; init; }

    protected override void OnCreate() => GetComponent<UIBaseList>()!.renderSignal.AddListener((_, count) =>
    {
        Waiting.SetActive(false);
        Empty.SetActive(count == 0);
    });
}
