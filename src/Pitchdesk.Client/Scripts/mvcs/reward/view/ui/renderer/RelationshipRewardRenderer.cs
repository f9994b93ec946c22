/*
 * Names the character of a reward's relationship change and, where an icon renderer is set, shows
 * its icon. The size and direction of the change are not shown here.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The character whose goodwill a reward changes.</summary>
public sealed class RelationshipRewardRenderer : RewardAspectRenderer
{
    public IRenderer<RelationshipType>? iconRenderer { get; init; }

    public required Label nameLabel { get; init; }

    /// <summary>
    /// The pattern also fails on a null relationshipReward, which lets Render read its Type without
    /// a check.
    /// </summary>
    protected override bool Has(RewardVO reward) => reward.relationshipReward is { Type: not RelationshipType.UnknownRelationshipType };

    protected override void Render(RewardVO reward)
    {
        var type = reward.relationshipReward!.Type;
        iconRenderer?.Data = type;
        WidgetUtils.LocalizeLabel(nameLabel, StringUtil.CamelCaseToUnderScore($"{type}"));
    }
}
