using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Tweens objects in and out as the toggle on its object changes. Objects without a tween are left alone.</summary>
public sealed class UITweenToggledObjects : Component
{
    public List<SceneObject> activate { get; init; } = [];

    public List<SceneObject> deactivate { get; init; } = [];

    /// <summary>Shorthand for a single object; ignored when either list has entries.</summary>
    public SceneObject? target { get; init; }

    public bool inverse { get; init; }

    public void Toggle()
    {
        if (Enabled)
        {
            var isOn = this.Sibling<Toggle>().Value;
            activate.ForEach(item => Show(item, isOn));
            deactivate.ForEach(item => Show(item, !isOn));
        }
    }

    public static void Set(SceneObject? go, bool state) => go?.SetActive(state);

    protected override void OnCreate()
    {
        if (target is not null && activate.Count + deactivate.Count == 0)
        {
            (inverse ? deactivate : activate).Add(target);
        }

        var toggle = this.Sibling<Toggle>();
        toggle.NotifiesOnStart = true;
        toggle.OnChange.Add(Toggle);
    }

    private static void Show(SceneObject item, bool isShown)
    {
        if (item.GetComponent<Tween>() is not { } tween)
        {
            return;
        }

        if (isShown)
        {
            Set(item, true);
            tween.PlayIn();
        }
        else
        {
            tween.PlayOut();
        }
    }
}
