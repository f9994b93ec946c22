/*
 * Passes the configuration of each open request to the view, which decides whether to reuse or
 * spawn a list; the signal's second argument is not used.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Opens a side list for whichever screen asks.</summary>
public sealed class InventoryLeftListFactoryMediator : Mediator<InventoryLeftListFactoryView>
{
    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(OpenInventoryListSignal, (configuration, _) => View.SpanInventory(configuration));
}
