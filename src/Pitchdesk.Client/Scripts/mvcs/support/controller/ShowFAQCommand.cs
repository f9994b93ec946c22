/*
 * Hands the request for the FAQ straight to the injected support service, and keeps no state.
 */
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.controller;

/// <summary>Opens the frequently asked questions.</summary>
public sealed class ShowFAQCommand : Command
{
    [Inject] public ISupportService SupportService { get; set; } = null!;

    public override void Execute() => SupportService.ShowFAQ();
}
