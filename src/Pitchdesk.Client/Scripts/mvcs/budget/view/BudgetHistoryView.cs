using System.Collections;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>The club's budget transactions, newest first.</summary>
public sealed class BudgetHistoryView : ListView<TransactionVO>
{
    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(UpdateAnchors());
    }

    // The list takes the size of the screen once the screen has settled.
    public IEnumerator UpdateAnchors()
    {
        yield return null;
        yield return null;
        list.GetComponentInParent<Widget>()?.UpdateAnchors();
    }
}
