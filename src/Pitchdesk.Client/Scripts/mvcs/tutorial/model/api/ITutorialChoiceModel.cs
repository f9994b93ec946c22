namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

/// <summary>The answers that the player has picked. One is pending until the server has confirmed its sequence.</summary>
public interface ITutorialChoiceModel
{
    /// <summary>True for a committed choice only.</summary>
    bool Contains(string id);

    void Set(string? id, bool autoCommit);

    /// <summary>Skips the ids that are already known, pending or not.</summary>
    void Set(IEnumerable<string>? ids, bool autoCommit);

    void Clear();

    void Commit();

    IReadOnlyList<string> GetPending();
}
