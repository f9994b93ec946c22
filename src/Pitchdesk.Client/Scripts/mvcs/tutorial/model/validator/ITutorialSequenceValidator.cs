namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>Tells whether the game allows a lesson to start now.</summary>
public interface ITutorialSequenceValidator
{
    /// <summary>
    /// Answers once, now or later, with a message and a skip question: neither means the lesson may start; a message
    /// alone says why it cannot now; with a question the manager may skip the lesson.
    /// </summary>
    void Validate(Action<string?, string?> callback);
}
