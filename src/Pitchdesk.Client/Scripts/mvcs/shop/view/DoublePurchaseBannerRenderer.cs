using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>Counts down the doubled first purchase, and hides itself when there is none or it has run out.</summary>
public class DoublePurchaseBannerRenderer : Component, IInjectableListElement, IInitializable
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    [Inject] public IDoublePurchaseOfferProvider? Provider { get; set; }

    public required Label remainingTimeLabel { get; init; }

    public virtual void Init()
    {
        var end = Provider?.GetDoublePurchaseEndTime() ?? 0;
        if (SceneObject.ActiveInHierarchy && GameTimer.Now < end)
        {
            StopAllRoutines();
            StartRoutine(CountDown());
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        if (Provider is not null)
        {
            Init();
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    // The end is read anew each second: buying the first pack ends the offer at once.
    private IEnumerator CountDown()
    {
        for (var end = Provider!.GetDoublePurchaseEndTime(); GameTimer.Now < end; end = Provider.GetDoublePurchaseEndTime())
        {
            remainingTimeLabel.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(end - GameTimer.Now);
            yield return OneSecond;
        }

        SceneObject.SetActive(false);
    }
}
