using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.transferOverview.view;

/// <summary>The overview's list, one tab of it at a time.</summary>
public sealed class TransferOverviewView : ListView<TransferOverviewEntryVO>
{
    public Label? emptyLabel { get; set; }

    public Signal<TransferOverviewTabType> dataRequiredSignal { get; } = new();

    /// <summary>Says which tab is shown, and what its list lacks when it has no rows.</summary>
    public TransferOverviewTabType Type
    {
        set
        {
            var isEmpty = Data is not { Count: > 0 };
            emptyLabel?.SceneObject.SetActive(isEmpty);
            if (isEmpty && emptyLabel is not null)
            {
                WidgetUtils.LocalizeLabel(emptyLabel, $"no_{$"{value}".CamelCaseToUnderScore()}_found");
            }
        }
    }

    public void SetTab(TransferOverviewTabTypeSelector selector) => dataRequiredSignal.Dispatch(selector.overviewEntryType);
}

/// <summary>On a tab of the overview: the list that it stands for.</summary>
public sealed class TransferOverviewTabTypeSelector : Component
{
    public TransferOverviewTabType overviewEntryType { get; init; }
}
