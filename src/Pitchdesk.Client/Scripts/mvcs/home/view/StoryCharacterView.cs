using System.Collections;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Shows one of the story's characters live in 3D.</summary>
public sealed class StoryCharacterView : View, ITilePositionListener
{
    // An almost invisible picture is still drawn, so that its camera keeps rendering while the figure loads.
    private const float Loading = 0.01f;

    private StoryCharacter3DStage? _avatar3DStage;
    private Character? _character;
    private bool _isInView = true;

    public CharacterNames characterName { get; init; }

    public CharacterExpressions characterExpression { get; init; }

    public required Picture charTexture { get; init; }

    public void Render(Character? character)
    {
        if (Equals(character, _character))
        {
            return;
        }

        _character = character;
        charTexture.Enabled = character is not null;
        UnloadCharacterStage();
        if (character is not null)
        {
            _avatar3DStage = StoryCharacterStageFactory.Instance.LoadStage(StoryCharacter3DStage.Template, shared: false);
            this.Sibling<StoryCharacter3DRenderer>().Stage = _avatar3DStage;
            _avatar3DStage.StartRoutine(Appear(_avatar3DStage.GetCharacterAt(0), character));
            ShowStage();
        }
    }

    public void UnloadCharacterStage()
    {
        if (_avatar3DStage is not null)
        {
            // As the object is destroyed, the renderer beside this view may already be gone.
            GetComponent<StoryCharacter3DRenderer>()?.Stage = null;
            StoryCharacterStageFactory.Instance.UnloadStageInstance(_avatar3DStage);
            _avatar3DStage = null;
        }
    }

    public void UpdatePosition(float normalizedPosition)
    {
        _isInView = ITilePositionListener.IsInView(normalizedPosition);
        ShowStage();
    }

    // A hidden screen, or a tile scrolled away, keeps its figure but stops rendering it.
    protected override void OnEnable() => ShowStage();

    protected override void OnDisable() => _avatar3DStage?.Camera?.Enabled = false;

    protected override void OnDestroy()
    {
        UnloadCharacterStage();
        base.OnDestroy();
    }

    private void ShowStage() => _avatar3DStage?.Camera?.Enabled = _isInView && IsActiveAndEnabled;

    private IEnumerator Appear(StoryCharacterLoader loader, Character character)
    {
        charTexture.Alpha = Loading;
        yield return loader.Render(character);
        charTexture.Alpha = 1;
        loader.StartAnimation();
    }
}

/// <summary>Shows the character that the template names.</summary>
public sealed class StoryCharacterMediator : Mediator<StoryCharacterView>
{
    protected override void OnRegister()
    {
        if (View.characterName != CharacterNames.UnknownCharacter)
        {
            View.Render(new Character { Name = View.characterName, Expression = View.characterExpression });
        }
    }
}
