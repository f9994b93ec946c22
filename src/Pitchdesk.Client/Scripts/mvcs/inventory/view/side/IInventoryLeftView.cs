using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>A list of items that slides in over the current screen.</summary>
public interface IInventoryLeftView
{
    bool IsDestroyed { get; }

    SideListFrame Frame { get; }

    void CloseAndDestroy() => Frame.CloseAndDestroy();

    void SetFiltersAndOpen(InventoryMenuConfiguration configuration) => Frame.SetFiltersAndOpen(configuration);
}
