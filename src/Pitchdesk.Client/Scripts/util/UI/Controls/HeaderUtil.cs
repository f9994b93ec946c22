/*
 * Gives static access to the header that registered itself in OnCreate; the calls do nothing while
 * _instance is null. Parts, hit areas, buttons and the whole object are switched separately.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lets screens hide or lock the one header. Without a header nothing happens.</summary>
public sealed class HeaderUtil : Component
{
    public const string Tag = "header";

    private static HeaderUtil? _instance;

    /// <summary>
    /// Consulted by ShowHeaderContainers, so that showing the header's parts does not bring these
    /// back while this header lives.
    /// </summary>
    private readonly HashSet<SceneObject> _disabledContainers = [];
    private List<HitArea>? _hitAreas;

    static HeaderUtil() => Statics.OnReset(() => _instance = null);

    public List<SceneObject> headerContainerToBeHidden { get; init; } = [];

    /// <summary>Hides a part of the header for good.</summary>
    public static void DisableContainer(SceneObject go)
    {
        // Null only without a header: a part that is already in the set gives false and is hidden
        // again.
        if (_instance?._disabledContainers.Add(go) is not null)
        {
            go.SetActive(false);
        }
    }

    public static void ShowHeaderContainers(bool show) =>
        _instance?.headerContainerToBeHidden.ForEach(part => part.SetActive(show && !_instance._disabledContainers.Contains(part)));

    public static void SetHeaderColliderEnabledState(bool enable)
    {
        // The hit areas are collected at the first disabling and kept, so enabling before that
        // changes nothing.
        if (!enable)
        {
            _instance?._hitAreas ??= _instance.GetComponentsInChildren<HitArea>();
        }

        _instance?._hitAreas?.ForEach(area => area.Enabled = enable);
    }

    public static void DisableCompleteHeader() => _instance?.SceneObject.SetActive(false);

    public static void EnableCompleteHeader() => _instance?.SceneObject.SetActive(true);

    public static void SetHeaderInteractionActive(bool isInteractionActive) =>
        _instance?.GetComponentsInChildren<Button>(includeInactive: true).ForEach(button => button.Enabled = isInteractionActive);

    protected override void OnCreate() => _instance = this;

    /// <summary>
    /// Clears the reference only if it is its own, so an old header destroyed late does not
    /// unregister its successor.
    /// </summary>
    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;
}
