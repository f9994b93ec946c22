using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A loading spinner that can also cover the tile it stands for.</summary>
public sealed class SpinnerFeature : Component
{
    public SceneObject? blockedTile { get; set; }

    public void StartLoading() => Show(true);

    public void FinishLoading() => Show(false);

    protected override void OnStart() => Show(true);

    private void Show(bool isLoading)
    {
        this.TrySetActive(isLoading);
        blockedTile.TrySetActive(isLoading);
    }
}
