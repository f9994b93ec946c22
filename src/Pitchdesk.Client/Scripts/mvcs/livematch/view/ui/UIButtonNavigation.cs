/*
 * Keeps at most one of two panels in view when switching through Show, which acts at once, while
 * the strength panel also slides in and out by its tween without touching the lineup. The lineup
 * is what shows at the start.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui;

/// <summary>Switches between a match screen's lineup panel and its strength panel.</summary>
public sealed class UIButtonNavigation : Component
{
    public required SceneObject lineup { get; init; }
    public required SceneObject playStyle { get; init; }

    public void ToggleLineup() => Show(showsLineup: !lineup.ActiveInHierarchy);

    public void ToggleSubtitution() => Show(showsLineup: false);

    public void ToggleStrengthSlider() => (playStyle.ActiveInHierarchy ? (Action)HideStrengthSlider : ShowStrengthSlider)();

    public void ShowStrengthSlider()
    {
        playStyle.SetActive(true);
        var tween = playStyle.GetComponentInChildren<Tween>();
        // A hide still under way has left a callback that would switch the panel off when this
        // forward run finishes.
        tween?.OnFinished.Clear();
        tween?.PlayForward();
    }

    public void HideStrengthSlider()
    {
        if (playStyle.ActiveInHierarchy && playStyle.GetComponentInChildren<Tween>() is { } tween)
        {
            // The panel has to stay active until the tween has run back, or the motion would not
            // be seen.
            tween.OnFinished.AddOnce(() => playStyle.SetActive(false));
            tween.PlayReverse();
        }
    }

    protected override void OnStart() => Show(showsLineup: true);

    private void Show(bool showsLineup)
    {
        playStyle.SetActive(false);
        lineup.SetActive(showsLineup);
    }
}
