/*
 * Forwards inbox calls to an implementation supplied by the base class: Service for letters,
 * marking and rewards, RealService for system messages.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.mvcs.inbox.service.impl;
using Orvex.VELL.Services.Inbox;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.service;

/// <summary>Hands each call to the tutorial's or the server's inbox. System messages always come from the server.</summary>
public sealed class InboxServiceWrapper : FactoryServiceWrapper<IInboxService, TutorialInboxService, InboxService>, IInboxService
{
    public IPromise<List<LetterVO>> LoadLetters() => Service.LoadLetters();

    public IPromise MarkLetterAsRead(LetterVO letter) => Service.MarkLetterAsRead(letter);

    /// <summary>
    /// TutorialInboxService throws for this call, so going through Service would fail whenever that
    /// is the tutorial's inbox.
    /// </summary>
    public IPromise<List<SystemMessageVO>> LoadSystemMessages() => RealService.LoadSystemMessages();

    public IPromise CollectRewards(LetterVO letter) => Service.CollectRewards(letter);
}
