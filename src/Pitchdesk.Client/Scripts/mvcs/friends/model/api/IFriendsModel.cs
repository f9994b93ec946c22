using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.friends.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.friends.model.api;

/// <summary>The known friendships, seen from the signed-in player.</summary>
public interface IFriendsModel : IModel<FriendshipVO>
{
    /// <summary>Those that were neither declined nor removed.</summary>
    List<FriendshipVO> GetMyFriends(FriendshipVO.FriendshipType type, bool acceptedOnly);

    /// <summary>Pending requests to me of exactly that type: here <c>Any</c> is no wildcard.</summary>
    List<FriendshipVO> GetMyOpenRequests(FriendshipVO.FriendshipType type);

    List<FriendshipVO> GetMyOpenRequests();

    /// <summary>Everything between me and that player, whoever asked.</summary>
    List<FriendshipVO> GetRequestsFromPlayerId(ObjectId playerId);

    FriendshipVO? GetFriendship(ObjectId player1, ObjectId player2, FriendshipVO.FriendshipType type);

    string? GetNameOfFriend(ObjectId playerId);
}
