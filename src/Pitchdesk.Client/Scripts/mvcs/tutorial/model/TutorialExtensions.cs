using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model;

/// <summary>Backs the tutorial instance up before a sequence starts, and restores it when the start fails.</summary>
public static class TutorialExtensions
{
    public static TutorialInstanceVO Clone(this TutorialInstanceVO instance)
    {
        var backup = new TutorialInstanceVO();
        backup.Revert(instance);
        backup.sequenceStates = new Dictionary<string, State>(instance.sequenceStates);
        backup.preparedTags = new Dictionary<string, string>(instance.preparedTags);
        return backup;
    }

    /// <summary>Whether the mandatory section is finished is no part of a backup.</summary>
    public static void Revert(this TutorialInstanceVO instance, TutorialInstanceVO original)
    {
        instance.currentSequence = original.currentSequence;
        instance.curreontTutorial = original.curreontTutorial;
        instance.currentStep = original.currentStep;
        instance.level = original.level;
        instance.sequenceStates = original.sequenceStates;
        instance.preparedTags = original.preparedTags;
    }
}
