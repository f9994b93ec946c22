using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>A run of steps within a sequence, optionally opened by a newspaper page.</summary>
public sealed class TutorialVO : BaseVO
{
    public NewsContentVO? news { get; set; }

    public List<TutorialStepVO> steps { get; set; } = [];

    public TutorialVO? nextTutorial { get; set; }

    public TutorialSequenceVO sequence { get; set; } = null!;

    public bool useTypewriter { get; set; } = true;

    public bool alwaysOnTop { get; set; }
}
