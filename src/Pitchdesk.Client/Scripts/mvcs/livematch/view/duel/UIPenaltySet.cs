/*
 * Repaints the whole row on each call: first all markers as open circles, then a check or a cross
 * per shot taken, then a ball for the coming shot. No state is kept between renders.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.duel;

/// <summary>One club's row of penalties. Shots beyond the last marker show on that one.</summary>
public sealed class UIPenaltySet : Component
{
    public required Sprite[] markers { get; init; }

    /// <summary>The penalties scored so far.</summary>
    public Label? tally { get; init; }

    public void Render(bool[] goals, bool isAboutToShoot)
    {
        tally?.Text = $"{goals.Count(goal => goal)}";
        Array.ForEach(markers, marker => Show(marker, "circle-outline", Palette.Faint));
        foreach (var (index, goal) in goals.Index())
        {
            Show(MarkerOf(index), goal ? "check-circle" : "close-circle", goal ? Palette.Good : Palette.Danger);
        }

        if (isAboutToShoot)
        {
            Show(MarkerOf(goals.Length), "soccer", Palette.Text);
        }
    }

    private static void Show(Sprite marker, string icon, Color color) => (marker.SpriteName, marker.Color) = (icon, color);

    /// <summary>
    /// With five markers, shot index 5 becomes 4, so later shots overwrite the last marker. At
    /// least one marker is needed.
    /// </summary>
    private Sprite MarkerOf(int shot) => markers[Math.Min(shot, markers.Length - 1)];
}
