/*
 * Listens to a pager's Centered event and applies the configurations whose target is the reported
 * page. OnStart applies the current page as well, because a page centred before the subscription
 * would otherwise be missed. A page without a configuration leaves the buttons as they were.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Enables and disables buttons by the page that is centred.</summary>
public sealed class CenterOnChildButtonStates : Component
{
    public required TargetConfiguration[] configurations { get; init; }

    public required CenterOnChild CenterOnChild { get; init; }

    protected override void OnCreate() => CenterOnChild.Centered += OnCenter;

    protected override void OnStart() => OnCenter(CenterOnChild.CenteredObject);

    protected override void OnDestroy() => CenterOnChild.Centered -= OnCenter;

    private void OnCenter(SceneObject? page)
    {
        foreach (var configuration in configurations.Where(configuration => configuration.target == page))
        {
            Array.ForEach(configuration.enableButtons, button => button.Interactable = true);
            // Disabling comes second, so a button in both lists ends up disabled.
            Array.ForEach(configuration.disableButtons, button => button.Interactable = false);
        }
    }

    public sealed record TargetConfiguration(SceneObject target, Button[] enableButtons, Button[] disableButtons);
}
