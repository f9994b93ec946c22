using com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>A youth's potential in half stars: sure, possible and out of reach, until scouting reveals the exact value.</summary>
public sealed class AcademyPotentialRenderer : EntryCell<AcademyPlayerEntryVO>, IComparer<AcademyPlayerEntryVO>
{
    // Every youth has at least this many half stars, so these are never in doubt.
    private const int SureHalves = 2;

    private RangeVO<int>? _currentRange;

    public delegate RangeVO<int> PotentialStarsRangeProvider(AcademyPlayerEntryVO entry);

    [Inject] public PotentialStarsRangeProvider GetPotentialRange { get; set; } = null!;

    public required Widget?[] stars { get; init; }
    public TweenGroup? updateAnim { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color inactiveColor { get; init; } = Color.Gray;
    public Color possibleColor { get; init; } = Color.Gray;

    /// <summary>Says whether the stars are the scouts' estimate or his exact potential.</summary>
    public TooltipSource? tooltip { get; init; }

    public int Compare(AcademyPlayerEntryVO? x, AcademyPlayerEntryVO? y) => 0;

    protected override void Render(AcademyPlayerEntryVO? entry, bool isUpdate)
    {
        if (entry is null)
        {
            HideStars();
            return;
        }

        if (entry.fieldPlayer?.potentialStars is null)
        {
            HideStars();
            _currentRange = null;
            updateAnim.Stop(atEnd: true);
            return;
        }

        var range = GetPotentialRange(entry);
        var changed = isUpdate && _currentRange is not null && !_currentRange.Equals(range);
        _currentRange = range;
        tooltip?.Key = range.min == range.max ? "academy_potential_exact" : "academy_potential_estimated";
        RevealAnimation.ColourStars(stars, range, SureHalves, activeColor, possibleColor, inactiveColor);

        if (changed)
        {
            updateAnim.Replay();
        }
        else if (updateAnim.IsRunning())
        {
            updateAnim.Stop(atEnd: true);
        }
    }

    private void HideStars()
    {
        foreach (var star in stars)
        {
            star?.SceneObject.SetActive(false);
        }
    }
}
