/*
 * Feeds the home tile with its count, once on registering and again whenever the draft list is
 * announced. Without a list it shows 0.
 */
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.view;

/// <summary>Counts the unscouted entries that will not be gone within a minute.</summary>
public sealed class DraftPreviewMediator : Mediator<DraftPreviewView>
{
    private const long LastMinute = 60_000;

    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal DraftListUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(DraftListUpdatedSignal, _ => Refresh());
        Refresh();
    }

    public void Refresh()
    {
        var now = GameTimer.Now;
        // A run from level 0 to 1 rules an entry out, whether it has ended or not. With now at
        // 1,000,000 a purchase at 1,060,000 is too close and one at 1,060,001 counts; a time below
        // 1 skips that comparison.
        View.Render(DraftModel.DraftList?.entries.Count(entry =>
            (entry.instance is null || entry.instance.oldLevel == entry.instance.newLevel)
            && (entry.purchaseTime < 1 || entry.purchaseTime > now + LastMinute)) ?? 0);
    }
}
