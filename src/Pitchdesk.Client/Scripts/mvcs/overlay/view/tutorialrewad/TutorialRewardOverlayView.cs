/*
 * Draws one currency reward with its character and plays the collecting effect before closing.
 * Setting Parameter localizes the headline and asks the mediator for the body's parameters; the
 * mediator then calls RenderReward and SetupCharacter. RenderReward keeps the amount and currency
 * that OnCollectReward later hands to the particle effect. The effect's OnFinished event leads to
 * OnFxFinished, which does the closing.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorialrewad;

/// <summary>The reward at the end of a tutorial chapter, handed over by one of the story's characters.</summary>
public sealed class TutorialRewardOverlayView : OverlayView<TutorialStepVO>
{
    private readonly CurrencyFormatter _formatter = new();
    private CurrencyType _currencyType;
    /// <summary>
    /// True from the click that starts the effect until the effect has finished; further clicks are
    /// ignored meanwhile.
    /// </summary>
    private bool _closing;
    private long _amount;

    public required UIExtendedLocalize headline { get; init; }

    public required UIExtendedLocalize body { get; init; }

    public required SceneObject rewardContainer { get; init; }

    public required SceneObject coinSprite { get; init; }

    public required SceneObject budgetSprite { get; init; }

    public required Label amount { get; init; }

    public required RewardParticleRenderer rewardFx { get; init; }

    public required Picture characterTexture { get; init; }

    public required Button collectButton { get; init; }

    public Signal requestLocalizationParameters { get; } = new();

    public CurrencyType CurrencyType => _currencyType;

    public long Amount => _amount;

    public override IOverlayParameter<TutorialStepVO>? Parameter
    {
        get => base.Parameter;
        set
        {
            // The base has to hold the value before the dispatch below, because the mediator's
            // handler reads the step back from Parameter.
            base.Parameter = value;
            if (value?.OverlayDataVO is { } step)
            {
                headline.Localize($"{step.locaKey}_headline");
                // The body uses the bare key and the headline a suffixed one: "intro" gives
                // "intro" and "intro_headline". The key is set before the dispatch, whose listener
                // supplies the parameters for this label.
                body.key = step.locaKey ?? "";
                requestLocalizationParameters.Dispatch();
            }
        }
    }

    public void SetupCharacter(TutorialStepVO? step)
    {
        if (step is null)
        {
            characterTexture.SceneObject.SetActive(false);
            return;
        }

        // A step that names no character is presented by the personal assistant at full height.
        var character = step.character ?? new Character { Name = CharacterNames.PersonalAssistant, PortraitType = CharacterPortraitTypes.FullHeight };
        characterTexture.SceneObject.SetActive(true);
        // The texture is assigned in a callback, so the picture is already active when it arrives.
        ResourceLoader.LoadResource<Texture>(SceneObject, TutorialUtil.GetTexturePath(character), texture => characterTexture.Texture = texture);
    }

    public void RenderReward(long value, CurrencyType type)
    {
        (_amount, _currencyType) = (value, type);
        budgetSprite.SetActive(type == CurrencyType.Budget);
        coinSprite.SetActive(type != CurrencyType.Budget);
        // Only Budget goes through the formatter; other currencies are written as plain digits, so
        // 1500 Coins read "1500".
        amount.Text = type == CurrencyType.Budget ? _formatter.Format(value) : $"{value}";
    }

    public void OnCollectReward()
    {
        if (_closing)
        {
            return;
        }

        rewardContainer.SetActive(false);
        // Budget and Coins have an effect to wait for. Any other currency closes at once.
        if (_currencyType is CurrencyType.Budget or CurrencyType.Coins)
        {
            _closing = true;
            rewardFx.Render(_amount, _currencyType);
            return;
        }

        base.OnClose();
    }

    public void OnFxFinished()
    {
        _closing = false;
        OnClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        collectButton.OnClick.Add(OnCollectReward);
        rewardFx.OnFinished += OnFxFinished;
    }

    protected override void OnDestroy()
    {
        rewardFx.OnFinished -= OnFxFinished;
        // The loader is destroyed only if this object has one, and before the base tears the view
        // down.
        if (GetComponent<ResourceLoader>() is { } loader)
        {
            loader.Destroy();
        }

        base.OnDestroy();
    }
}
