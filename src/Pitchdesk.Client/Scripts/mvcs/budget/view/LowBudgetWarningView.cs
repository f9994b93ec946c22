using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>The header's warning that next season will open on too little money.</summary>
public sealed class LowBudgetWarningView : View
{
    public required SceneObject lowBudgetIndicator { get; init; }

    /// <summary>The warning shows while the forecast is at or below this.</summary>
    public long lowBudgetThreshold { get; init; }

    public void Render(long budget) => lowBudgetIndicator.SetActive(lowBudgetThreshold >= budget);

    public void HideWarning() => lowBudgetIndicator.SetActive(false);
}
