namespace Pitchdesk.Engine;

/// <summary>
/// What a routine's step yields to pause. It may also yield null for one frame, another routine's steps to run them
/// in place, or a <see cref="Routine"/> or <see cref="Operation"/> to wait for its end.
/// </summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    public static Wait? NextFrame => null;

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    /// <summary>Waits in scaled time, and for at least one frame.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds, isScaled: true);

    public static Wait RealSeconds(float seconds) => new Delay(seconds, isScaled: false);

    /// <summary>Costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    internal virtual bool TakesAFrame => false;

    internal abstract bool IsOver(double since, double realSince);

    private sealed class Delay(float seconds, bool isScaled) : Wait
    {
        // Keeps float rounding from costing a frame when the wait is a whole number of frames.
        private const double Tolerance = 1e-5;

        internal override bool TakesAFrame => true;

        internal override bool IsOver(double since, double realSince) =>
            (isScaled ? Time.ScaledSeconds - since : Time.UnscaledSeconds - realSince) >= seconds - Tolerance;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double since, double realSince) => condition();
    }
}
