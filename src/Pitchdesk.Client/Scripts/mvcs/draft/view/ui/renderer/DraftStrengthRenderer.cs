/*
 * Render shows either hiddenState or the two ends of the strength range, depending on the entry's
 * scouting level. A null entry counts as unscouted here. As hiddenState stays active until the
 * first scouted render, it also tells whether that render is a reveal to animate. The range itself
 * comes from an injected provider, which is asked only for scouted entries.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>The strength as a range, once the player is scouted.</summary>
public sealed class DraftStrengthRenderer : EntryCell<DraftPlayerEntryVO>, IComparer<DraftPlayerEntryVO>
{
    public delegate RangeVO<int> StrengthRangeProvider(DraftPlayerEntryVO entry);

    [Inject] public StrengthRangeProvider GetStrengthRange { get; set; } = null!;

    public int requiredScoutingLevel { get; init; } = 1;
    public required SceneObject hiddenState { get; init; }
    public required SceneObject[] hiddeObjects { get; init; }
    public required Label label1 { get; init; }
    public required Label label2 { get; init; }
    public TweenGroup? updateAnim { get; init; }

    protected override void Render(DraftPlayerEntryVO? entry, bool isUpdate)
    {
        if (entry is null || !entry.HasScoutingLevel(requiredScoutingLevel))
        {
            if (updateAnim.IsRunning())
            {
                updateAnim.Stop(atEnd: false);
            }

            hiddenState.SetActive(true);
            Array.ForEach(hiddeObjects, part => part.SetActive(false));
            return;
        }

        Array.ForEach(hiddeObjects, part => part.SetActive(true));
        // Has to be read before hiddenState is switched off below. An entry that is first shown
        // already scouted is no update, so it appears without the animation.
        var animate = isUpdate && hiddenState.ActiveSelf;
        hiddenState.SetActive(false);
        var range = GetStrengthRange(entry);
        // An open end of the range leaves its label empty: a min of 40 without a max gives "40"
        // and "".
        label1.Text = range.min?.ToString(CultureInfo.InvariantCulture) ?? "";
        label2.Text = range.max?.ToString(CultureInfo.InvariantCulture) ?? "";
        label1.SceneObject.SetActive(true);
        label2.SceneObject.SetActive(true);
        if (animate)
        {
            updateAnim.Replay();
        }
        else if (updateAnim.IsRunning())
        {
            updateAnim.Stop(atEnd: false);
        }
    }

    public int Compare(DraftPlayerEntryVO? x, DraftPlayerEntryVO? y) => 0;
}
