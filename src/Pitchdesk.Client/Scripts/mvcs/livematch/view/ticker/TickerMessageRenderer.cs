/*
 * Splits an entry between the two halves and the caption by its three-valued IsMine: true fills
 * one half, false the other, and null leaves both hidden and shows the caption. The row can be
 * rendered again and again, but its entrance runs only for the first entry it gets.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>A row of the ticker: an entry on one club's side, or a caption across both. A club's entry animates in once.</summary>
public sealed class TickerMessageRenderer : Component
{
    private bool _initialized;

    public required TickerMessageSideRenderer mySide { get; init; }
    public required TickerMessageSideRenderer opponentSide { get; init; }
    public required Label eventType { get; init; }
    public SceneObject[] lines { get; init; } = [];
    public TweenGroup? entrance { get; init; }

    public void Render(TickerEntry? entry)
    {
        SceneObject.SetActive(entry is not null);
        mySide.Render(entry?.IsMine == true ? entry : null);
        opponentSide.Render(entry?.IsMine == false ? entry : null);
        if (entry is null)
        {
            return;
        }

        var isCaption = entry.IsMine is null;
        lines.TrySetActive(isCaption);
        eventType.Text = isCaption ? VellLocalization.Get($"ticker_message_{entry.SubStep.Type.ToString().CamelCaseToUnderScore()}") : "";
        // An empty render returns before this, so it doesn't use up the entrance.
        if (!_initialized)
        {
            _initialized = true;
            Enter(animated: !isCaption);
        }
    }

    private void Enter(bool animated)
    {
        if (animated)
        {
            entrance?.ResetToBeginning();
            entrance?.PlayForward();
        }
        else
        {
            // A caption skips the motion but must still be put at the end state of the tween.
            entrance?.Sample(1, isFinished: true);
        }
    }
}
