using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>Shows the first few of the tiles in its column that have something to say, and hides the rest.</summary>
public sealed class UIHomeNotificationList : Component
{
    private List<IStackableActionView> _tiles = [];

    public int maxVisible { get; init; } = 4;

    /// <summary>A tile may start only above this height; it is then shown whole.</summary>
    public int maxVisibleHight { get; init; } = 1000;

    public int spacing { get; init; } = 10;

    /// <summary>What is shown only while some tile is, such as a headline and a background.</summary>
    public SceneObject[] frame { get; init; } = [];

    protected override void OnCreate() => _tiles = GetComponentsInChildren<IStackableActionView>();

    protected override void OnUpdate()
    {
        var (shown, height) = (0, 0);
        foreach (var tile in _tiles)
        {
            var item = ((Component)tile).SceneObject;
            item.SetActive(tile.IsAvailable && shown < maxVisible && height < maxVisibleHight);
            if (item.ActiveSelf)
            {
                shown++;
                height += item.GetComponent<Widget>()!.Height + spacing;
            }
        }

        foreach (var part in frame)
        {
            part.SetActive(shown > 0);
        }
    }
}
