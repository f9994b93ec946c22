/*
 * Swaps contents when the tab is clicked, or on creation with activateOnStart. Set goes through
 * toBeDeactivated first and toBeActivated second; contents with a tween are played out or in,
 * others are only switched.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A tab that fades the other tabs' contents out and then its own in.</summary>
public class TabNaviToggle : Component, IClickHandler
{
    public List<SceneObject> toBeActivated { get; init; } = [];

    public List<SceneObject> toBeDeactivated { get; init; } = [];

    public bool activateOnStart { get; init; }

    public void OnClick()
    {
        if (Enabled)
        {
            Set(true);
        }
    }

    public virtual void Set(bool activateSelf)
    {
        foreach (var content in toBeDeactivated)
        {
            if (content.ActiveInHierarchy && content.GetComponent<Tween>() is { } tween)
            {
                tween.PlayOut();
                tween.ResetToBeginning();
            }
            else
            {
                content.SetActive(false);
            }
        }

        foreach (var content in toBeActivated)
        {
            // With false the tab's own contents are switched off too, after the others have been
            // dealt with as usual.
            content.SetActive(activateSelf);
            if (content.GetComponent<Tween>() is { } tween)
            {
                // Waiting for its own duration leaves time for the fade-out: a tween of 0.3
                // seconds starts 0.3 seconds later.
                tween.Delay = tween.Duration;
                tween.PlayIn();
            }
        }
    }

    protected override void OnCreate()
    {
        if (activateOnStart)
        {
            Set(true);
        }
    }
}
