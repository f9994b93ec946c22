using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The base of the parts that show one aspect of a reward, and hide when the reward has none of it.</summary>
public abstract class RewardAspectRenderer : Component, IRenderer<RewardVO>
{
    public RewardVO? Data
    {
        get;
        set
        {
            field = value;
            var isShown = value is not null && Has(value);
            SceneObject.SetActive(isShown);
            if (isShown)
            {
                Render(value!);
            }
        }
    }

    protected abstract bool Has(RewardVO reward);

    protected abstract void Render(RewardVO reward);
}
