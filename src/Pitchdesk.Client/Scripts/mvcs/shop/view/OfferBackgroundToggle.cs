using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>The background of a host of offer content, which the content may switch on or off.</summary>
public sealed class OfferBackgroundToggle : Component
{
    public List<SceneObject> toggledObjects { get; init; } = [];

    public void SetBackgroundState(bool active) => toggledObjects.ForEach(part => part.SetActive(active));
}
