/*
 * Takes a tutorial step from the start signal to the finish signal. OnStartTutorial ends the step
 * before, brings up the screen the new one names, if any, and hands over to TriggerStep, which
 * boots the observer and shows the step by its variant. A step that comes before the first menu
 * change has finished is kept in currentStep and started by OnFirstContextSpawned. The finish
 * signal shuts the observer down and clears the view; a closed text box is only reported through
 * closeStepSignal.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>
/// Carries each tutorial step from start to finish: brings its screen up, boots the observer that decides when it is
/// done, shows it, and clears it again when the observer reports it finished.
/// </summary>
public sealed class TutorialStepMediator : Mediator<TutorialStepView>
{
    [Inject] public StartTutorialStepSignal startStepSignal { get; set; } = null!;
    [Inject] public TutorialStepReadSignal closeStepSignal { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal updateSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal menuChangedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackAsFarAsPossibleSignal switchMenuHomeSignal { get; set; } = null!;
    [Inject] public FinishTutorialStepSignal finishStepSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public HibernateOverlayQueueSignal HibernateOverlayQueueSignal { get; set; } = null!;
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;
    [Inject] public AddChoiceSignal AddChoiceSignal { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    /// <summary>
    /// The screen change the current step waits for; null when none is awaited or the view gave
    /// none back.
    /// </summary>
    private ContentChangeData? _pendingContentChange;
    /// <summary>
    /// Set once the first menu change has finished; until then steps are only remembered.
    /// </summary>
    private bool _ready;
    private bool _tutorialStepPending;

    /// <summary>
    /// Set from TriggerStep until the step finishes, so a value here at the start of a step means
    /// that the one before is still open.
    /// </summary>
    public ITutorialStepObserver? currentObserver { get; private set; }

    public TutorialStepVO? currentStep { get; private set; }

    public TutorialVO? currentTutorial { get; private set; }

    /// <summary>A field player's placeholders, each name followed by the tag's place in the step's list.</summary>
    public static void AddFieldPlayerParameters(IDictionary<string, string> parameters, FieldPlayerVO player, int index)
    {
        var position = player.bestPosition.ToString().CamelCaseToUnderScore();
        parameters[$"fieldPlayerName{index}"] = $"{player.firstName} {player.lastName}";
        parameters[$"fieldPlayerFirstName{index}"] = player.firstName.ToUpper(CultureInfo.CurrentCulture);
        parameters[$"fieldPlayerLastName{index}"] = player.lastName.ToUpper(CultureInfo.CurrentCulture);
        parameters[$"fieldPlayerPositionShort{index}"] = VellLocalization.Get($"property_fieldplayer_position_{position}_short") ?? "";
        parameters[$"fieldPlayerPosition{index}"] = VellLocalization.Get($"property_fieldplayer_position_{position}") ?? "";
        parameters[$"fieldPlayerAge{index}"] = player.age.ToString(CultureInfo.InvariantCulture);
        // Rounded down, so a strength of 71.9 reads as 71.
        parameters[$"fieldPlayerStrength{index}"] = ((int)Math.Floor(player.strength)).ToString(CultureInfo.InvariantCulture);
        parameters[$"fieldPlayerFullStars{index}"] = (player.potentialStars.stars / 2).ToString(CultureInfo.InvariantCulture);
    }

    public Dictionary<string, string> GetLocalizedParameters(TutorialStepVO step)
    {
        // Later sources win where placeholders share a name: the step's providers overwrite the
        // defaults, and the field players overwrite both.
        var parameters = TutorialUtil.GetDefaultLocalizationParameters() ?? [];
        foreach (var (placeholder, provider) in step.localizationDataProviders)
        {
            // A provider that is not bound is passed over, and its placeholder keeps the default,
            // if there is one.
            if (InjectionBinder.IsBound<ILocalizationDataProvider>(provider))
            {
                parameters[placeholder] = InjectionBinder.Get<ILocalizationDataProvider>(provider).GetData();
            }
        }

        var tags = tutorialModel.TutorialInstance.preparedTags;
        for (var i = 0; i < step.fieldPlayerTags.Count; i++)
        {
            var tag = step.fieldPlayerTags[i];
            if (string.IsNullOrEmpty(tag))
            {
                // A skipped tag still uses up its index: with an empty first tag, the player of
                // the second one fills fieldPlayerName1, not fieldPlayerName0.
                continue;
            }

            // A tag is first looked up among the instance's prepared tags; one that is not there
            // is taken as the player's id itself.
            var id = new ObjectId(tags.TryGetValue(tag, out var prepared) ? prepared : tag);
            if (FieldPlayerModel.ContainsId(id) && FieldPlayerModel.GetById(id) is { } player)
            {
                AddFieldPlayerParameters(parameters, player, i);
            }
            else
            {
                // Logged rather than thrown, so the step still shows, without this player's
                // placeholders.
                Log.Exception(new TutorialConfigurationException($"User specified fp tags, but no fps were found. Step loca = {step.locaKey}"));
            }
        }

        return parameters;
    }

    protected override void OnRegister()
    {
        Listen(finishStepSignal, OnFinishTutorialStep);
        Listen(startStepSignal, OnStartTutorial);
        Listen(View.StepClosedSignal, OnCloseStep);
        Listen(View.SelectChoiceSignal, AddChoiceSignal.Dispatch);
        Listen(updateSignal, OnTutorialUpdate);
        // Only the first change matters here, as it sets _ready; later ones are heard by
        // OnMenuChangeFinished, and only while a step waits for its screen.
        menuChangedSignal.AddOnce(OnFirstContextSpawned);
    }

    protected override void OnRemove()
    {
        // Both handlers were put on the signal directly, not through Listen, and either may still
        // be waiting when the mediator goes.
        menuChangedSignal.RemoveListener(OnFirstContextSpawned);
        menuChangedSignal.RemoveListener(OnMenuChangeFinished);
        currentObserver?.ShutDown();
        currentObserver = null;
    }

    private void OnStartTutorial(TutorialStepVO? step, TutorialVO? tutorial)
    {
        if (currentObserver is not null)
        {
            // An error while the old step is cleared is only logged, so that it cannot keep the
            // new step from starting.
            try
            {
                OnFinishTutorialStep();
            }
            catch (Exception exception)
            {
                Log.Warning($"failed to abort prev step that hat not been finished: {exception.Message}");
            }
        }

        (currentStep, currentTutorial) = (step, tutorial);
        // Without a step there is nothing to show; the finish signal comes back to
        // OnFinishTutorialStep, which clears the view if the model still has a current step.
        if (step is null)
        {
            finishStepSignal.Dispatch();
            return;
        }

        if (!string.IsNullOrEmpty(step.contextName))
        {
            // At start, the lesson's screen waits for the first one: opened before it, it would end up buried under home.
            if (!_ready)
            {
                _tutorialStepPending = true;
                return;
            }

            // Another screen's lesson starts from home, so that the screens of the earlier lessons do not pile up behind it.
            if (MenuContentView.CurrentScreen is { } shown && shown.Name != step.contextName)
            {
                switchMenuHomeSignal.Dispatch(false);
            }

            // Listens before the change is asked for, so that a change that finishes within the
            // call is heard too.
            menuChangedSignal.AddListener(OnMenuChangeFinished);
            _pendingContentChange = View.ChangeContentToStep(step);
            return;
        }

        // A step without a screen of its own shows over whatever is up, once the first screen is
        // there.
        if (_ready)
        {
            TriggerStep(step, tutorial!);
        }
        else
        {
            _tutorialStepPending = true;
        }
    }

    private void OnMenuChangeFinished(ContentChangedData changed)
    {
        // Other screens may finish first, and the step keeps waiting through them. If it waits for
        // template A with sub-screen 1, then A with sub-screen 2 is ignored and A with sub-screen
        // 1 starts it. Any change starts it when no template is pending or the change has no menu
        // object.
        if (_pendingContentChange is { screenTemplate: { } template } pending
            && changed.menuObject is not null
            && (changed.screenTemplate != template || pending.subScreen != changed.subScreen))
        {
            return;
        }

        _pendingContentChange = null;
        // Taken off before the step starts, or each later menu change would trigger the step
        // again.
        menuChangedSignal.RemoveListener(OnMenuChangeFinished);
        if (currentStep is { } step && currentTutorial is { } tutorial)
        {
            TriggerStep(step, tutorial);
        }
    }

    private void OnFirstContextSpawned(ContentChangedData changed)
    {
        _ready = true;
        if (_tutorialStepPending && currentStep is { } step && currentTutorial is { } tutorial)
        {
            _tutorialStepPending = false;
            // A step with a screen goes through OnStartTutorial once more, which now finds _ready
            // set and opens that screen; one without can be shown directly.
            if (string.IsNullOrEmpty(step.contextName))
            {
                TriggerStep(step, tutorial);
            }
            else
            {
                OnStartTutorial(step, tutorial);
            }
        }
    }

    private void OnTutorialUpdate(TutorialInstanceVO instance)
    {
        if (instance.curreontTutorial is not { } tutorial)
        {
            return;
        }

        // Past the first step the news no longer counts. For steps A and B with news, an instance
        // at A only raises the cover, while one at B starts B at once. A tutorial with neither
        // steps nor news falls through to the last branch.
        if (tutorial.steps.Count > 0 && instance.currentStep != tutorial.steps[0])
        {
            OnStartTutorial(instance.currentStep, tutorial);
        }
        else if (tutorial.news is not null)
        {
            // The newspaper comes first and starts the step when it closes.
            View.BlockInterAction(instance);
        }
        else
        {
            OnStartTutorial(instance.currentStep, tutorial);
        }
    }

    private void TriggerStep(TutorialStepVO step, TutorialVO tutorial)
    {
        // Booted before anything is shown, because the text box below needs the observer's answer
        // on whether to offer a continue button.
        currentObserver = TutorialStepObservers.Boot(InjectionBinder, View, step, tutorial);
        switch (step.variant)
        {
            case TutorialStepVariant.RewardTs:
                View.cover.SceneObject.SetActive(true);
                View.cover.SetCover(new CoverVO { allowInteraction = false, enableScrollView = false });
                HibernateOverlayQueueSignal.Dispatch(false);
                OpenOverlaySignal.Dispatch(new TutorialRewardOverlayParameter { OverlayDataVO = step });
                break;
            case TutorialStepVariant.OverlayTs:
                View.cover.SceneObject.SetActive(true);
                // A step without a cover of its own gets one that allows neither touches nor
                // scrolling.
                View.cover.SetCover(step.cover ?? new CoverVO { revealedPath = "*", allowInteraction = false, enableScrollView = false });
                HibernateOverlayQueueSignal.Dispatch(false);
                OpenOverlaySignal.Dispatch(new TutorialOverlayParameter(step.overlayName, step.delay) { OverlayDataVO = step });
                break;
            default:
                View.ShowTutorialStepMessage(step, currentObserver.HasFinishOption(), GetLocalizedParameters(step));
                break;
        }
    }

    private void OnFinishTutorialStep()
    {
        if (currentObserver is { } observer)
        {
            // Cleared before the shutdown, so that a finish signal raised from within ShutDown
            // does not shut the same observer down twice.
            currentObserver = null;
            observer.ShutDown();
        }

        // Goes by the model's current step, not the currentStep kept here; with none, the view is
        // left as it is.
        if (tutorialModel.TutorialInstance.currentStep is { } step)
        {
            View.FinishStep(step);
        }
    }

    private void OnCloseStep(TutorialStepVO step) => closeStepSignal.Dispatch(step);
}
