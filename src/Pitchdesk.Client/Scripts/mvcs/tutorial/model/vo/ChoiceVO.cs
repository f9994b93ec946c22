using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>An answer that the player can pick in a step.</summary>
public sealed class ChoiceVO
{
    public string id { get; set; } = "";

    public string locaKey { get; set; } = "";

    public string reactionLocaKey { get; set; } = "";

    public List<RewardVO>? rewards { get; set; }
}
