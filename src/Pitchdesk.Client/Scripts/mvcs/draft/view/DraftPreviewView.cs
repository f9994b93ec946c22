using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.view;

/// <summary>The home tile that counts the draft's players who are still worth scouting.</summary>
public sealed class DraftPreviewView : View
{
    private AmountRenderer? _amount;

    public void Render(int count) => (_amount ??= GetComponentInChildren<AmountRenderer>(includeInactive: true)!).RenderAmount(count);
}
