using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Shows how many slots of the hand are filled.</summary>
public sealed class DeckPreviewView : View
{
    public required SimpleSegmentedProgressBar bar { get; init; }

    public void Render(int count, int handSize)
    {
        // Each segment lies in a socket, and a hand has only as many of those as it has slots.
        foreach (var (index, segment) in bar.segments.Index())
        {
            segment.Parent?.SetActive(index < handSize);
        }

        bar.Value = (float)count / bar.segments.Length;
    }
}
