using com.brambleworks.pitchdesk.mvcs.assetBundle.controller;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>The point in a sequence at which the stadium's models must be at hand.</summary>
public sealed class LoadStadiumAssetBundlesCommand : AbstractAssetBundleRequestCommand
{
    protected override void InternalExecute()
    {
        // Every stadium ships with the game, so there is nothing to fetch.
    }

    protected override void OnLoad(IAssetBundleHolder holder) => this.ReleaseSafe();

    protected override void OnError(string error) => Fail();
}
