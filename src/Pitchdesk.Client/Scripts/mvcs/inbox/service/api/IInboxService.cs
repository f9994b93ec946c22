using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.service.api;

/// <summary>The player's letters and the announcements to all players.</summary>
public interface IInboxService
{
    IPromise<List<LetterVO>> LoadLetters();

    IPromise MarkLetterAsRead(LetterVO letter);

    IPromise<List<SystemMessageVO>> LoadSystemMessages();

    IPromise CollectRewards(LetterVO letter);
}
