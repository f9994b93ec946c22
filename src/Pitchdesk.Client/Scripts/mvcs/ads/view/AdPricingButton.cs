using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ads.view;

/// <summary>One way of paying for an action. The button is there only while it has a price.</summary>
public abstract class AdPricingButton : Component
{
    private Action? _onClick;

    public required Button Button { get; init; }

    public void SetOnClick(Action? callback) => _onClick = callback;

    public void SetPricing(AdPricingVO? price)
    {
        SceneObject.SetActive(price is not null);
        if (price is not null)
        {
            Render(price);
        }
    }

    protected override void OnCreate() => Button.OnClick.Add(() => _onClick?.Invoke());

    protected abstract void Render(AdPricingVO price);
}
