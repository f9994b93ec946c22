namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

/// <summary>Where the player stands in the tutorial.</summary>
public interface ITutorialModel
{
    /// <summary>True while an unfinished sequence plays on local data instead of the server's.</summary>
    bool MockDataMode { get; }
}
