/*
 * Filters the list held by the base model with three shared predicates, which decide who takes
 * part, which two players are joined and whether the type fits. The queries about my own
 * friendships read the signed-in player's id from the injected player model, so that model needs
 * its player before they are called.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.friends.model.api;
using com.brambleworks.pitchdesk.mvcs.friends.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.mvcs.friends.model.vo.FriendshipVO;

namespace com.brambleworks.pitchdesk.mvcs.friends.model.impl;

/// <summary>Answers the friendship queries in the order in which the friendships were stored.</summary>
public sealed class FriendsModel : BaseModel<FriendshipVO>, IFriendsModel
{
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    private ObjectId MyId => PlayerModel.MyPlayer.id;

    public List<FriendshipVO> GetMyFriends(FriendshipType type, bool acceptedOnly) =>
        Stored.FindAll(friendship => Involves(friendship, MyId)
            && IsOfType(friendship, type)
            && (friendship.state == FriendshipVO.State.Accepted || (friendship.state == FriendshipVO.State.Pending && !acceptedOnly)));

    public List<FriendshipVO> GetMyOpenRequests(FriendshipType type) => GetMyOpenRequests().FindAll(request => request.type == type);

    public List<FriendshipVO> GetMyOpenRequests() =>
        Stored.FindAll(friendship => friendship.state == FriendshipVO.State.Pending && friendship.friendId == MyId);

    public List<FriendshipVO> GetRequestsFromPlayerId(ObjectId playerId) =>
        Stored.FindAll(friendship => IsBetween(friendship, MyId, playerId));

    public FriendshipVO? GetFriendship(ObjectId player1, ObjectId player2, FriendshipType type) =>
        Stored.Find(friendship => IsBetween(friendship, player1, player2) && IsOfType(friendship, type));

    /// <summary>
    /// Takes the first stored friendship with that player on either side, whatever its state, and
    /// returns the name from that same side. For a friendship from A to B, asking for B fails the
    /// playerId test and yields friendName. With no match both branches give null.
    /// </summary>
    public string? GetNameOfFriend(ObjectId playerId)
    {
        var found = Stored.Find(friendship => Involves(friendship, playerId));
        return found?.playerId == playerId ? found?.playerName : found?.friendName;
    }

    private static bool Involves(FriendshipVO friendship, ObjectId player) =>
        friendship.playerId == player || friendship.friendId == player;

    private static bool IsBetween(FriendshipVO friendship, ObjectId one, ObjectId other) =>
        (friendship.playerId == one && friendship.friendId == other) || (friendship.playerId == other && friendship.friendId == one);

    /// <summary>
    /// Any matches each stored type, None only friendships stored as None.
    /// </summary>
    private static bool IsOfType(FriendshipVO friendship, FriendshipType type) => type == FriendshipType.Any || friendship.type == type;
}
