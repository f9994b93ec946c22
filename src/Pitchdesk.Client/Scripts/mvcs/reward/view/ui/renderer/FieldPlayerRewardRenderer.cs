using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>Hands the player that a reward brings to the renderers below it.</summary>
public class FieldPlayerRewardRenderer : RewardAspectRenderer
{
    protected virtual FieldPlayerVO? PlayerOf(RewardVO reward) => reward.fieldPlayerReward;

    protected override bool Has(RewardVO reward) => PlayerOf(reward) is not null;

    protected override void Render(RewardVO reward) => GetComponentsInChildren<IRenderer<FieldPlayerVO>>().SetData(PlayerOf(reward));
}

/// <summary>The same for a youth of the academy.</summary>
public sealed class AcademyPlayerRewardRenderer : FieldPlayerRewardRenderer
{
    protected override FieldPlayerVO? PlayerOf(RewardVO reward) => reward.academyPlayerReward;
}
