/*
 * Shows the whole-number strength of a youth. Render compares it with the last value it saw: a
 * changed value during an update replays the animation and leaves the label to a delayed routine,
 * while other renders write the label at once and cancel what is pending.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>A youth's trained strength; a gain pops and counts up a moment later.</summary>
public sealed class AcademyStrengthRenderer : EntryCell<AcademyPlayerEntryVO>, IComparer<AcademyPlayerEntryVO>
{
    private const float CountDelay = 0.8f;

    private int _currentStrength;
    private Routine? _delayed;

    public Label label { get => field ??= GetComponentInChildren<Label>()!; init; }

    public TweenGroup? updateAnim { get; init; }

    public int Compare(AcademyPlayerEntryVO? x, AcademyPlayerEntryVO? y) => 0;

    protected override void Render(AcademyPlayerEntryVO? entry, bool isUpdate)
    {
        if (entry is null)
        {
            return;
        }

        var strength = (int)entry.progression.strength;
        if (isUpdate && strength != _currentStrength)
        {
            // Stored before the label changes, so that another update with the same strength does
            // not replay the animation.
            _currentStrength = strength;
            updateAnim.Replay();
            // A second gain within the delay replaces the first, so an outdated number cannot
            // appear late.
            StopRoutine(_delayed);
            _delayed = StartRoutine(ShowLater(strength));
            return;
        }

        _currentStrength = strength;
        label.Text = strength.ToString(CultureInfo.InvariantCulture);
        StopRoutine(_delayed);
        _delayed = null;
        if (updateAnim is { Enabled: true })
        {
            // Rewinding before disabling keeps a recycled row from freezing halfway through the
            // pop.
            updateAnim.ResetToBeginning();
            updateAnim.Enabled = false;
        }
    }

    private IEnumerator<Wait?> ShowLater(int strength)
    {
        yield return Wait.Seconds(CountDelay);
        _delayed = null;
        label.Text = strength.ToString(CultureInfo.InvariantCulture);
    }
}
