using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>A badge with the number of academy actions that can still be given to a youth.</summary>
public sealed class AcademyActionsRemainingView : View
{
    public required AmountRenderer amountRenderer { get; init; }

    public void SetRemainingCount(int count) => amountRenderer.RenderAmount(count);
}
