/*
 * Passes the injected letter straight on through letterSelectedSignal; it loads nothing, leaves
 * the read flag alone and needs no Retain, since nothing is awaited.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.controller;

/// <summary>Shows the letter that the manager picked.</summary>
public sealed class SelectLetterCommand : Command
{
    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public LetterSelectedSignal letterSelectedSignal { get; set; } = null!;

    public override void Execute() => letterSelectedSignal.Dispatch(letter);
}
