using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

/// <summary>The badge that counts the contracts in their last season.</summary>
public sealed class ExpiringContractIndicatorView : View
{
    public required AmountRenderer amountRenderer { get; init; }

    public void Render(int count) => amountRenderer.RenderAmount(count);
}
