using Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>The server's script of the tutorial.</summary>
public sealed record TutorialConfigurationVO(List<TutorialSequenceVO> sequences, StoryConfiguration? storyConfiguration);
