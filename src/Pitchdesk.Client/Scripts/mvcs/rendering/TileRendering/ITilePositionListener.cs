namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Hears where its tile stands in a scroll view: 0 in the middle, and -1 or 1 just outside either edge.</summary>
public interface ITilePositionListener
{
    static bool IsInView(float normalizedPosition) => Math.Abs(normalizedPosition) < 0.5f;

    void UpdatePosition(float normalizedPosition);
}
