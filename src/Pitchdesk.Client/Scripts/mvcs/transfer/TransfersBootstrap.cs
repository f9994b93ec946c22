using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.transfer.config;

namespace com.brambleworks.pitchdesk.mvcs.transfer;

/// <summary>The root of the transfers screen, which lists a market, a search or another club's squad.</summary>
public sealed class TransfersBootstrap : MenuContextView
{
    public enum ViewType
    {
        TransferList,
        ForeignSquad,
        Search,
    }

    public ViewType viewType { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<TransfersContext>();
    }
}
