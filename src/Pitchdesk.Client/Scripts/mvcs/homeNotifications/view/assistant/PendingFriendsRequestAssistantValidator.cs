/*
 * Hints at open friend requests and names their number in the message.
 */
using com.brambleworks.pitchdesk.mvcs.friends.model.api;
using com.brambleworks.pitchdesk.mvcs.friends.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

public sealed class PendingFriendsRequestAssistantValidator() : AssistantValidator(MessageKey)
{
    private const string MessageKey = "asistent_message_pending_friends_request_template";

    [Inject] public IFriendsModel FriendsModel { get; set; } = null!;

    /// <summary>
    /// The text is a template that needs the count, so the plain lookup of the base class is
    /// replaced. The requests are counted afresh at each read.
    /// </summary>
    public override string Message => VellLocalization.Format(MessageKey, Requests);

    private int Requests => FriendsModel.GetMyOpenRequests(FriendshipVO.FriendshipType.Friends).Count;

    public override bool IsValid() => Requests > 0;
}
