using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>A named run of tutorials, with the conditions under which it starts and the game state that it needs.</summary>
public sealed class TutorialSequenceVO : BaseVO
{
    public string descriptionKey { get; set; } = "";

    public string headlineKey { get; set; } = "";

    public TutorialSequenceVO? nextSequence { get; set; }

    /// <summary>Empty while the sequence is known only as the successor of another.</summary>
    public List<TutorialVO> tutorials { get; set; } = [];

    public TutorialSequenceCondition condition { get; set; }

    public bool useInitialTutorialInterface { get; set; }

    public bool mockDataMode { get; set; }

    /// <summary>May run any number of times; the server is never told.</summary>
    public bool onDemand { get; set; }

    public bool story { get; set; }

    public int storyIndex { get; set; }

    public List<Preparation> preparations { get; set; } = [];

    public List<Preparation> postHooks { get; set; } = [];

    public Sequence.Types.Preview? preview { get; set; }

    public List<Condition> conditions { get; set; } = [];

    public TutorialStartMode startMode { get; set; }

    public List<RewardVO>? rewards { get; set; }

    /// <summary>The screen or moment at which the sequence is offered; empty for any.</summary>
    public string contextName => conditions.Find(entry => entry.HasContextName)?.ContextName ?? "";

    public bool HasFirstStep => tutorials is [{ steps.Count: > 0 }, ..];
}
