using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui;

/// <summary>The hand's list, which starts at its first slot each time it is shown.</summary>
public sealed class UIDeckList : UIList<HandSlotVO>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(ScrollBack());
    }

    private System.Collections.IEnumerator ScrollBack()
    {
        yield return null;
        Relayout(scrollBack: true);
    }
}
