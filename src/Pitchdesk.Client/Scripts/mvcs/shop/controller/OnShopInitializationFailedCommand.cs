/*
 * Decides what follows a failed start of the store: PurchasingUnavailable schedules another
 * InitShopSignal, while any other reason is logged as an error and ends the attempts.
 */
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Tries a store that is merely unavailable again, a little later each time.</summary>
public sealed class OnShopInitializationFailedCommand : Command
{
    private const long FirstDelay = 3_000;
    private const long DelayPerFailure = 2_000;
    private const int FailuresPerWarning = 5;

    [Inject] public InitializationFailureReason Reason { get; set; }
    [Inject] public int FailedInitializations { get; set; }
    [Inject] public InitShopSignal InitShopSignal { get; set; } = null!;

    public override void Execute()
    {
        if (Reason != InitializationFailureReason.PurchasingUnavailable)
        {
            Log.Error($"On shop InitializeFailed: {Reason}");
            return;
        }

        // The wait in milliseconds grows by a fixed step with no upper limit: 5,000 after the
        // first failure, 7,000 after the second, 13,000 after the fifth.
        GameTimer.AddTimer(GameTimer.Now + FirstDelay + DelayPerFailure * FailedInitializations, InitShopSignal.Dispatch);
        // Warns at failures 1, 5, 10, 15 and so on, to keep a long outage from filling the log.
        if (FailedInitializations == 1 || FailedInitializations % FailuresPerWarning == 0)
        {
            Log.Warning($"On shop InitializeFailed. Try {FailedInitializations}: {Reason}");
        }
    }
}
