/*
 * Remembers the last spawned list and its direction, and on each request either reuses that list
 * or replaces it before handing over the configuration.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Spawns the side lists. One lives at a time, and is used again for its own direction.</summary>
public sealed class InventoryLeftListFactoryView : View
{
    private IInventoryLeftView? _list;
    private SpawnDirection _direction;

    public void SpanInventory(InventoryMenuConfiguration configuration)
    {
        if (!Enabled)
        {
            return;
        }

        // The old list destroys itself after its fade-out; dropping the reference lets the new one
        // spawn at once.
        if (_list is { IsDestroyed: false } && _direction != configuration.spawnDirection)
        {
            _list.CloseAndDestroy();
            _list = null;
        }

        // Also true when the list was closed and destroyed from elsewhere since the last request.
        if (_list is not { IsDestroyed: false })
        {
            _direction = configuration.spawnDirection;
            _list = Templates.Get($"{SideListTemplates.Path}{_direction}").Instantiate(SceneObject).GetComponent<IInventoryLeftView>()!;
        }

        _list.SetFiltersAndOpen(configuration);
    }
}
