/*
 * Sends the rewards' common origin for collection just before the overlay closes. Close reads the
 * rewards from the view and lets OriginOf reduce them to one origin; without one, nothing is
 * collected and the overlay still closes.
 */
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.eralyBird;

/// <summary>Collects the early-bird rewards when their pop-up closes. They come from one origin at a time.</summary>
public sealed class EarlyBirdOverlayMediator : OverlayMediator<List<RewardVO>, EarlyBirdOverlayView>
{
    [Inject] public CollectRewardsByOriginSignal CollectRewardsByOriginSignal { get; set; } = null!;

    /// <summary>
    /// Returns the first origin found, or null for an empty list. Bad entries are logged, not
    /// thrown: origins of null, 3 and 4 log two errors and return "3".
    /// </summary>
    public static string? OriginOf(IEnumerable<RewardVO> rewards)
    {
        string? origin = null;
        foreach (var reward in rewards)
        {
            if (reward.originId is null)
            {
                Log.Exception(new InvalidOperationException("could not read origin from reward"));
            }
            else if (origin is null)
            {
                origin = reward.originId.ToString();
            }
            else if (origin != reward.originId.ToString())
            {
                Log.Exception(new InvalidOperationException("could not collect rewards from multiple origins at once"));
            }
        }

        return origin;
    }

    protected override void Close()
    {
        // A missing parameter counts as an empty list.
        if (OriginOf(View.Parameter?.OverlayDataVO ?? []) is { } origin)
        {
            CollectRewardsByOriginSignal.Dispatch(origin);
        }

        base.Close();
    }
}
