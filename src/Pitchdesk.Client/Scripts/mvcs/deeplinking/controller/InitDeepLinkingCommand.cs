/*
 * Starts the deep linking service as a command; an exception out of Init is logged and turned into
 * a failed command instead of travelling on to the caller.
 */
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

public sealed class InitDeepLinkingCommand : Command
{
    [Inject] public IDeepLinkingService DeepLinkingService { get; set; } = null!;

    public override void Execute()
    {
        try
        {
            DeepLinkingService.Init();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Fail();
        }
    }
}
