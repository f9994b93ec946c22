using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Engine;

namespace mvcs.academy.view;

/// <summary>The academy's youths; the rows come from the screen's template.</summary>
public sealed class AcademyListView : ListView<AcademyPlayerEntryVO>
{
    /// <summary>Turns while the academy's period is not loaded.</summary>
    public SceneObject? spinner { get; init; }

    public SceneObject? emptyIndicator { get; init; }

    public override List<AcademyPlayerEntryVO>? Data
    {
        get => base.Data;
        set
        {
            emptyIndicator?.SetActive(value is not { Count: > 0 });
            base.Data = value;
        }
    }
}
