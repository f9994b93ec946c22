/*
 * Lets the links that waited for the game scene go on, through one call to the deep linking
 * service.
 */
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

public sealed class StartDeepLinkingQueueCommand : Command
{
    [Inject] public IDeepLinkingService DeepLinkingService { get; set; } = null!;

    public override void Execute() => DeepLinkingService.DeQueueLinks();
}
