namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>Varies a part of a head from a random value, or shows the variant of a given id.</summary>
public interface IMeshModifier
{
    /// <param name="rndValue">From 0 to 1.</param>
    /// <param name="fixedId">When given, it decides in place of the random value.</param>
    void SetData(float rndValue, string? fixedId);
}
