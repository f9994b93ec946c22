namespace com.brambleworks.pitchdesk.util;

/// <summary>Something whose progress a bar can poll.</summary>
public interface IProgressProvider
{
    /// <summary>The progress in the provider's own units.</summary>
    void GetProgress(out float total, out float current);

    /// <summary>The progress as a fraction from 0 to 1.</summary>
    float GetProgress();
}
