using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Inbox;
using ProtoButton = Generated.Tallis.Modules.Messaging.Button;
using ProtoContent = Generated.Tallis.Modules.Messaging.Content;

namespace com.brambleworks.pitchdesk.mvcs.inbox.model.vo;

/// <summary>A letter of the inbox.</summary>
public sealed class LetterVO : BaseVO
{
    /// <summary>The payload key of a transfer offer.</summary>
    public const string OfferField = "offer";

    /// <summary>Unix milliseconds.</summary>
    public long sendDate { get; set; }

    public bool read { get; set; }

    public string category { get; set; } = "";

    public ProtoContent? content { get; set; }

    /// <summary>The entities that the letter's text refers to, by name.</summary>
    public Dictionary<string, Entity> payload { get; set; } = [];

    public ProtoButton[] buttons { get; set; } = [];

    public bool HasUncollectedRewards() => payload.Values.Any(entity => entity.Reward is { Collected: false });
}
