/*
 * Swaps a spot's icon for its help button and back, as the mediator calls ShowHelp and HideHelp. A
 * click on the button sends the spot's header and content, in that order, through
 * helpActivatedSignal.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

/// <summary>A spot that shows a help button in place of its icon while help mode is on.</summary>
public sealed class HelpView : View
{
    public required Button helpButton { get; init; }

    public SceneObject? defaultIcon { get; init; }

    public required string helpHeader { get; init; }

    public required string helpContent { get; init; }

    public Signal<string, string> helpActivatedSignal { get; } = new();

    public void ShowHelp() => Show(true);

    public void HideHelp() => Show(false);

    protected override void OnCreate()
    {
        // The button starts hidden, so a spot created during help mode shows none until the next
        // ShowHelp.
        helpButton.SceneObject.SetActive(false);
        helpButton.OnClick.Add(() => helpActivatedSignal.Dispatch(helpHeader, helpContent));
    }

    private void Show(bool help)
    {
        helpButton.SceneObject.SetActive(help);
        defaultIcon?.SetActive(!help);
    }
}
