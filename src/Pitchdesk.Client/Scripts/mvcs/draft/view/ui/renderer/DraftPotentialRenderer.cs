/*
 * Render puts the cell in one of three states: empty, hidden behind hiddenState, or revealed with
 * coloured stars. hiddenState doubles as the memory of the last state, because its being active
 * during an update means that the scouting has just come through. Only then does the reveal
 * animation play; RevealAnimation does the colouring and accepts a missing animation.
 */
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>The potential in half stars: hidden before scouting, then a range of sure and possible stars.</summary>
public sealed class DraftPotentialRenderer : EntryCell<DraftPlayerEntryVO>, IComparer<DraftPlayerEntryVO>
{
    // Every youth has at least this many half stars, so these are never in doubt.
    private const int SureHalves = 2;

    public delegate RangeVO<int> PotentialStarsRangeProvider(DraftPlayerEntryVO entry);

    [Inject] public PotentialStarsRangeProvider GetPotentialRange { get; set; } = null!;

    public int requiredScoutingLevel { get; init; } = 1;
    public required SceneObject hiddenState { get; init; }
    public required Widget[] stars { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color inactiveColor { get; init; } = Color.Gray;
    public Color possibleColor { get; init; } = Color.Gray;
    public TweenGroup? revealAnim { get; init; }

    public int Compare(DraftPlayerEntryVO? x, DraftPlayerEntryVO? y) => 0;

    protected override void Render(DraftPlayerEntryVO? entry, bool isUpdate)
    {
        if (entry is null)
        {
            hiddenState.SetActive(false);
            Array.ForEach(stars, star => star.SceneObject.SetActive(false));
            return;
        }

        if (!entry.HasScoutingLevel(requiredScoutingLevel))
        {
            // A reveal cut short here goes back to its start, so the cell does not stay half
            // revealed.
            if (revealAnim.IsRunning())
            {
                revealAnim.Stop(atEnd: false);
            }

            hiddenState.SetActive(true);
            Array.ForEach(stars, star => star.SceneObject.SetActive(false));
            return;
        }

        // Must be read before the next line switches hiddenState off, or the reveal would never
        // replay.
        var wasHidden = isUpdate && hiddenState.ActiveSelf;
        hiddenState.SetActive(false);
        // Catches a missing player, missing potential stars and a star count of zero or less
        // alike.
        if (entry.fieldPlayer?.potentialStars is not { stars: > 0 })
        {
            revealAnim.Stop(atEnd: true);
            Array.ForEach(stars, star => star.SceneObject.SetActive(false));
            return;
        }

        // With a range.max of 7, the stars at index 7 and up turn inactiveColor, while those at 0
        // to 6 are switched on.
        RevealAnimation.ColourStars(stars, GetPotentialRange(entry), SureHalves, activeColor, possibleColor, inactiveColor);

        if (wasHidden)
        {
            revealAnim.Replay();
        }
        else if (revealAnim.IsRunning())
        {
            revealAnim.Stop(atEnd: true);
        }
    }
}
