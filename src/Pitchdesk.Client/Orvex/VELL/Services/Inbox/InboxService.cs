/*
 * Keeps the inbox and the announcements in step with the server. Each load method registers this
 * service as listener on a model publisher, and each pushed model then arrives in
 * OnMessageUpdated, is converted and becomes the Latest of its load. For letters, the previous raw
 * model and the previous list are compared with the new ones, to find changed letters and to
 * remove those that are gone. Marking as read and collecting rewards only send requests.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Messaging;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using MessagingRequest = Generated.Tallis.Modules.Messaging.ClientRequestType;

namespace Orvex.VELL.Services.Inbox;

/// <summary>The server's messaging module. The first state reaches its caller through the load, later ones through signals.</summary>
public sealed class InboxService : VellService, IInboxService, IMessageUpdated<InboxServerModel>, IMessageUpdated<AnnouncementsServerModel>
{
    private readonly PushedModelLoad<List<LetterVO>> _letters = new("Letters");
    private readonly PushedModelLoad<List<SystemMessageVO>> _systemMessages = new("System messages");
    /// <summary>
    /// The last inbox received, null before the first. HasChanged compares new messages with it.
    /// </summary>
    private InboxServerModel? _model;

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;
    [Inject] public InboxUpdatedSignal InboxUpdatedSignal { get; set; } = null!;
    [Inject] public LetterUpdatedSignal LetterUpdatedSignal { get; set; } = null!;
    [Inject] public SystemMessagesUpdatedSignal SystemMessagesUpdatedSignal { get; set; } = null!;

    public IPromise<List<LetterVO>> LoadLetters() => _letters.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Messaging, (int)ModelType.Inbox, InboxServerModel.Parser, ModelAuth.NotRequired)
            .WithListener(this)
            .Ready());

    public IPromise<List<SystemMessageVO>> LoadSystemMessages() => _systemMessages.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Messaging, (int)ModelType.Announcements, AnnouncementsServerModel.Parser, ModelAuth.NotRequired)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Does not touch the letter itself. Its read flag is written by LetterConverter when an inbox
    /// that contains it is converted.
    /// </summary>
    public IPromise MarkLetterAsRead(LetterVO letter) => SendVoidRequest(
        ModuleType.Messaging,
        MessagingRequest.MarkAsRead,
        new MarkAsReadRequest { MessageIds = { letter.id.ToString() } },
        MarkAsReadResult.Parser,
        RequestOrigin.System);

    public IPromise CollectRewards(LetterVO letter) => SendVoidRequest(
        ModuleType.Messaging,
        MessagingRequest.CollectReward,
        new CollectRewardRequest { MessageId = letter.id.ToString() },
        CollectRewardResult.Parser,
        RequestOrigin.User);

    public void OnMessageUpdated(InboxServerModel model)
    {
        // Must run before _model is replaced, and ToList makes it run now. A lazy query would
        // compare the new inbox with itself and find no change. If A and B were known and A, B and
        // C arrive with A altered, only A is listed.
        var changedIds = model.Messages.Where(HasChanged).Select(message => new ObjectId(message.MessageId)).ToList();
        _model = model;
        ConversionService.Convert<Message, LetterVO>(model.Messages).Done(letters => OnInboxUpdated(letters, changedIds));
    }

    public void OnMessageUpdated(AnnouncementsServerModel model) =>
        ConversionService.Convert<AnnouncementsServerModel, List<SystemMessageVO>>(model).Done(OnSystemMessagesUpdated);

    /// <summary>
    /// Leaves _model in place, so the next inbox is still compared with the last one received.
    /// </summary>
    void IMessageUpdated<InboxServerModel>.OnMessageRevoked() => _letters.Revoke("InboxServerModel got revoked");

    void IMessageUpdated<AnnouncementsServerModel>.OnMessageRevoked()
    {
        // Runs before the revoke, so listeners are given an empty list, unless the load is still
        // pending.
        OnSystemMessagesUpdated([]);
        _systemMessages.Revoke("SystemMessage revoked");
    }

    /// <summary>
    /// False for a message that was not known before, and for the whole first inbox. Equals on
    /// protobuf messages compares by value, so a message sent again with the same content is no
    /// change.
    /// </summary>
    private bool HasChanged(Message message) =>
        _model?.Messages.FirstOrDefault(known => known.MessageId == message.MessageId) is { } previous && !previous.Equals(message);

    /// <summary>
    /// Letters in the previous list but missing from the new one are removed from the model. If A
    /// and B were held and B and C arrive, A goes. On the first inbox there is no previous list and
    /// nothing is removed.
    /// </summary>
    private void OnInboxUpdated(List<LetterVO> letters, List<ObjectId> updatedIds)
    {
        // Letters that were made on the client are in neither list, and stay.
        _letters.Latest?.Except(letters).ToList().ForEach(LetterModel.Remove);
        // Has to follow the removal, which still needs the previous list.
        _letters.Latest = letters;
        if (_letters.IsResolved)
        {
            // Listeners get a copy, so what they do to their list does not alter Latest.
            InboxUpdatedSignal.Dispatch([.. letters]);
            updatedIds.ForEach(id => LetterUpdatedSignal.Dispatch(LetterModel.GetById(id)));
        }
    }

    private void OnSystemMessagesUpdated(List<SystemMessageVO> messages)
    {
        _systemMessages.Latest = messages;
        // Tests for pending, not for resolved as with the letters, so a signal is held back only
        // while a load is waiting.
        if (!_systemMessages.IsPending)
        {
            SystemMessagesUpdatedSignal.Dispatch(messages);
        }
    }
}
