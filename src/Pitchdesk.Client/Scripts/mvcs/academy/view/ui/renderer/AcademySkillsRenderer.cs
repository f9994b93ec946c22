/*
 * Draws one youth's skills each time the list hands this cell an entry. Render first hides
 * everything for a youth without potential stars, then turns the injected skill range into known,
 * guessed or absent slots, and last places one progress bar on the slot now being trained. The
 * star arrays are paired by index.
 */
using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>A youth's skill slots as pairs of half stars, known or guessed, and how far skill training has come towards the next.</summary>
public sealed class AcademySkillsRenderer : EntryCell<AcademyPlayerEntryVO>
{
    private const int SureHalves = 2;
    private const float ProgressDelay = 0.5f;

    public delegate RangeVO<int> SkillRangeProvider(AcademyPlayerEntryVO entry);

    [Inject] public SkillRangeProvider GetSkillRange { get; set; } = null!;

    public required SceneObject?[] stars { get; init; }
    public required SceneObject?[] hiddenStars { get; init; }
    public required UIAnimatedProgressBar?[] skillProgress { get; init; }

    protected override void Render(AcademyPlayerEntryVO? entry, bool isUpdate)
    {
        if (entry?.fieldPlayer?.potentialStars is null)
        {
            Array.ForEach(stars, star => star?.SetActive(false));
            Array.ForEach(hiddenStars, star => star?.SetActive(false));
            Array.ForEach(skillProgress, fill => fill?.SceneObject.SetActive(false));
            return;
        }

        var range = GetSkillRange(entry);
        for (var i = 0; i < stars.Length; i++)
        {
            var hidden = hiddenStars.ElementAtOrDefault(i);
            // The upper end is exclusive: with a max of 5, slots 0 to 4 stay in play and both
            // images of slot 5 and beyond are switched off.
            if (range.max is { } upper && i >= upper)
            {
                stars[i]?.SetActive(false);
                hidden?.SetActive(false);
                continue;
            }

            var known = range.min is { } lower && i <= Math.Max(SureHalves, lower);
            stars[i]?.SetActive(known);
            hidden?.SetActive(!known);
        }

        // The whole part picks the slot and the fraction fills it: skills of 3.4 shows bar 3 at
        // 0.4 and hides the others.
        var next = (int)MathF.Floor(entry.progression.skills);
        for (var i = 0; i < skillProgress.Length; i++)
        {
            if (skillProgress[i] is not { } fill)
            {
                continue;
            }

            fill.SceneObject.SetActive(i == next);
            if (i == next)
            {
                fill.SetProgressValue(entry.progression.skills - i, isUpdate, ProgressDelay);
            }
        }
    }
}
