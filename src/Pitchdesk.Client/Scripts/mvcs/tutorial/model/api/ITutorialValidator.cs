using TutorialTrigger = Generated.Tallis.Modules.Tutorial.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

/// <summary>Checks a sequence's trigger condition against the recorded triggers.</summary>
public interface ITutorialValidator
{
    bool Validate(TutorialTrigger? trigger);
}
