using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.friends.model.vo;

/// <summary>A friendship that one player has asked of another.</summary>
public sealed class FriendshipVO : BaseVO
{
    public enum State
    {
        Pending,
        Accepted,
        Declined,
        Removed,
    }

    public enum FriendshipType
    {
        None,
        Friends,
        Partners,
        Any,
    }

    /// <summary>The player who asked.</summary>
    public ObjectId? playerId { get; set; }

    public string playerName { get; set; } = "";

    /// <summary>The player who was asked.</summary>
    public ObjectId? friendId { get; set; }

    public string friendName { get; set; } = "";

    public State state { get; set; }

    public FriendshipType type { get; set; } = FriendshipType.Friends;

    public override string ToString() => $"[{nameof(FriendshipVO)}] {playerId} -> {friendId} ({state})";
}
