using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>The header's mark that a special offer waits in the shop.</summary>
public sealed class SpecialOfferHeaderView : View
{
    public required SceneObject container { get; init; }

    public void SetActive(bool active) => container.SetActive(active);
}
