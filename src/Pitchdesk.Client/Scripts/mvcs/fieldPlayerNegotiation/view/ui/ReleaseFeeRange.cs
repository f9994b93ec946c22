using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>
/// The fees that the release-fee slider offers: between shares of the club's claim, widened to take in what was
/// offered or claimed. The slider is drawn and read from one range, so the fee sent is the one shown.
/// </summary>
public readonly record struct ReleaseFeeRange(long Min, long Max, int Steps, float Position)
{
    public const long Widening = 1_000_000;
    private const long StepSize = 100_000;
    private const long Thousand = 1_000;
    private const int FewestSteps = 5;
    private const int MostSteps = 100;

    public static ReleaseFeeRange Of(long claimed, long offered, float minShare, float maxShare)
    {
        var top = Math.Max(offered, claimed);
        var max = (long)(maxShare * claimed);
        if (max < top)
        {
            Log.Error("Negotiation value is above market range");
            max = top + Widening;
        }

        var min = (long)(minShare * claimed);
        if (min > offered)
        {
            Log.Error("Negotiation offer below min value");
            offered = min;
        }

        var steps = (int)Math.Min(MostSteps, Math.Max(FewestSteps, ((max - min) / StepSize) + 1));
        var position = max == min ? 0 : Math.Round((double)(offered - min) / (max - min) * (steps - 1), MidpointRounding.ToEven);
        return new ReleaseFeeRange(min, max, steps, (float)(position / (steps - 1)));
    }

    /// <summary>The shares of the claim for one player: the same on every screen and every day.</summary>
    public static (float Min, float Max) SharesFor(int seed)
    {
        var random = new Random(seed);
        var low = random.Next(30, 100);
        var high = random.Next(Math.Max(120, low + 60), 200);
        return (low / 100f, high / 100f);
    }

    /// <summary>The fee at a slider position, in whole thousands, as money is shown, so that the fee sent is the one read.</summary>
    public long FeeAt(float sliderValue) =>
        (long)Math.Round((Min + ((double)sliderValue * (Max - Min))) / Thousand, MidpointRounding.AwayFromZero) * Thousand;
}
