using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>One moment of guidance: who says what, where it points, and what ends it.</summary>
public sealed class TutorialStepVO : BaseVO
{
    /// <summary>The next step of the same tutorial.</summary>
    public TutorialStepVO? nextStep { get; set; }

    public TutorialVO tutorial { get; set; } = null!;

    public Observer? observerConfiguration { get; set; }

    /// <summary>Handed to the screen that the step opens.</summary>
    public object? contextData { get; set; }

    public string? locaKey { get; set; }

    public IList<string> fieldPlayerTags { get; set; } = [];

    public string? contextName { get; set; }

    public string? subScreen { get; set; }

    public TutorialStepVariant variant { get; set; }

    public float delay { get; set; }

    public PointerVO? pointer { get; set; }

    public CoverVO? cover { get; set; }

    /// <summary>For each placeholder of the text, the name of the provider that fills it.</summary>
    public IDictionary<string, string> localizationDataProviders { get; set; } = new Dictionary<string, string>();

    public List<ChoiceVO> choices { get; set; } = [];

    public Character? character { get; set; }

    public MatchTimer? matchTimer { get; set; }

    public string videoAsset { get; set; } = "";

    public string overlayName { get; set; } = "";

    public CharacterNames CharacterName =>
        character is null || variant == TutorialStepVariant.HiddenTs ? CharacterNames.UnknownCharacter : character.Name;

    public bool HasCharacter => CharacterName != CharacterNames.UnknownCharacter;

    public bool HasChoices => choices is { Count: > 0 };

    public override string ToString() =>
        $"[TutorialStepVO]: locaKey = {locaKey}, tutorial = {tutorial?.id}, contextName = {contextName}, "
        + $"subScreen = {subScreen}, nextStep = {nextStep}";
}
