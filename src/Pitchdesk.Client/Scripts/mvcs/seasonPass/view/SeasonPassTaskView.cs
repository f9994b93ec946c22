/*
 * Offers the advert button or a blocked notice, never both. Setting AdRewardPoints starts a
 * routine that asks once a second whether an advert is ready and shows the button when one is.
 * SetAdsLeft sets the daily allowance and ends that wait when nothing is left. Both paths share
 * _readiness and _hasAdsLeft and meet in ShowButton.
 */
using System.Collections;
using System.Globalization;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>The task of watching an advert for points, open while adverts are to be had and today's are not used up.</summary>
public sealed class SeasonPassTaskView : View
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private Routine? _readiness;
    /// <summary>
    /// Starts as true, so points set before the first SetAdsLeft already begin the wait.
    /// </summary>
    private bool _hasAdsLeft = true;

    public required Label rewardLabel { get; init; }

    /// <summary>The word after the reward: one point, or several points.</summary>
    public Label? rewardUnitLabel { get; init; }

    public required SceneObject adButtonContainer { get; init; }

    public required SceneObject adsBlockedContainer { get; init; }

    public required Button watchAdButton { get; init; }

    public Signal watchAdSignal { get; } = new();

    /// <summary>
    /// Until a real check is given, no advert counts as ready and the notice stays.
    /// </summary>
    public Func<bool> IsRewardedAdReady { get; set; } = () => false;

    public Func<bool> IsInterstitialAdReady { get; set; } = () => false;

    public int AdRewardPoints
    {
        get;
        set
        {
            // Ends the earlier wait, so that new points never leave two routines switching the
            // same button.
            _readiness?.Stop();
            field = value;
            rewardLabel.Text = value.ToString(CultureInfo.InvariantCulture);
            // Only exactly 1 takes the singular; 0 and 5 both take the plural.
            rewardUnitLabel?.Text = VellLocalization.Get(value == 1 ? "global_point" : "global_points")!;
            if (value < 1)
            {
                ShowButton(false);
            }
            else if (_hasAdsLeft)
            {
                _readiness = StartRoutine(WatchReadiness());
            }
        }
    }

    public void SetAdsLeft(bool hasAdsLeft)
    {
        _hasAdsLeft = hasAdsLeft;
        if (!hasAdsLeft)
        {
            // Otherwise a later tick could bring the button back after the allowance is gone.
            _readiness?.Stop();
        }

        ShowButton(hasAdsLeft);
    }

    protected override void OnCreate() => watchAdButton.OnClick.Add(watchAdSignal.Dispatch);

    private void ShowButton(bool show)
    {
        adButtonContainer.SetActive(show);
        adsBlockedContainer.SetActive(!show);
    }

    /// <summary>
    /// Either kind of advert will do. The routine ends with the first one ready and doesn't watch
    /// whether it stays available.
    /// </summary>
    private IEnumerator WatchReadiness()
    {
        while (!(IsRewardedAdReady() || IsInterstitialAdReady()))
        {
            ShowButton(false);
            yield return OneSecond;
        }

        ShowButton(true);
        _readiness = null;
    }
}
