/*
 * Asks the inbox service to collect a letter's rewards and tells the player how it went. The
 * command retains itself while the request runs, and ends through ReleaseSafe on success or Fail
 * on error.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.controller;

/// <summary>Collects a letter's gifts. The collected state comes back with the next inbox.</summary>
public sealed class CollectRewardsCommand(LetterVO letter) : Command
{
    private readonly LetterVO _letter = letter;

    [Inject] public IInboxService InboxService { get; set; } = null!;

    public override void Execute()
    {
        // A letter with nothing left to collect ends here, before Retain, so there is no request,
        // no message and nothing to release.
        if (!_letter.HasUncollectedRewards())
        {
            return;
        }

        // The answer arrives after Execute has returned, so the command must be held until then.
        // Any new way out of the chain below has to release it or fail it too.
        Retain();
        InboxService.CollectRewards(_letter)
            .Then(() =>
            {
                UiMessageFactory.ShowDefaultInfoMessage(
                    VellLocalization.Get("toast_reward_collected_body"), VellLocalization.Get("toast_reward_collected_headline"));
                this.ReleaseSafe();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                UiMessageFactory.ShowDefaultInfoMessage(
                    VellLocalization.Get("toast_reward_collect_failed_body"),
                    VellLocalization.Get("toast_reward_collected_headline"),
                    type: AbstractUiMessage.MessageType.error);
                Fail();
            }));
    }
}
