namespace com.brambleworks.pitchdesk.util;

/// <summary>An item of a weighted draw.</summary>
public interface IProbabilityProvider
{
    /// <summary>The item's weight, zero or positive.</summary>
    int Probability { get; }
}
