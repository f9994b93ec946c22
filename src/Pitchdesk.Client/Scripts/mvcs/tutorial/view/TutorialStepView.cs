/*
 * Draws one tutorial step at a time and clears it again. ShowTutorialStepMessage fills a pooled
 * text box through a TutorialStepHandler, then sets the pointer, cover, video and character, and
 * for an alwaysOnTop tutorial lifts the view to a layer with a camera of its own. Closing the box
 * dispatches StepClosedSignal and undoes that lift, while FinishStep takes the step's parts down.
 * The box is kept in CurrentHandler from one step to the next where both use the same kind.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>
/// Shows the current tutorial step over the screens and the header: the cover with its hole, the hand, the text box
/// of the step's variant and a video.
/// </summary>
public class TutorialStepView : View, ITutorialStepControls
{
    public const string AlwaysOnTopCameraName = "AlwaysOnTopCamera";
    private const int AlwaysOnTopDepth = 4;

    /// <summary>
    /// The layer the object had when it was created, to which RevertLayer returns it and its
    /// children.
    /// </summary>
    private int _initialLayer;
    /// <summary>
    /// The running load of a video clip, not its playback; null once the clip has loaded.
    /// </summary>
    private Routine? _videoRoutine;

    public required UICover cover { get; init; }

    public required UIDynamicPointer pointer { get; init; }

    public required SceneObject stepContainer { get; init; }

    public UIVideoPlayer? videoPlayer { get; init; }

    /// <summary>The text box template of each variant that has one.</summary>
    public required IReadOnlyDictionary<TutorialStepVariant, Template> mapping { get; init; }

    public Signal<TutorialStepVO> StepClosedSignal { get; } = new();

    public Signal<ChoiceVO> SelectChoiceSignal { get; } = new();

    public TutorialStepHandler? CurrentHandler { get; private set; }

    public SceneObject? AlwaysOnTopCamera { get; private set; }

    public Character? currentCharacter { get; private set; }

    /// <summary>
    /// Added to the object on first use and found there afterwards.
    /// </summary>
    public UITutorialContentChanger ContentChanger => SceneObject.GetOrAddComponent<UITutorialContentChanger>();

    public SceneObject? Cover => cover.SceneObject;

    public void ShowTutorialStepMessage(TutorialStepVO step, bool showContinueButton, IDictionary<string, string> localizedParameters)
    {
        // Null for a hidden step or a variant without a template; pointer, cover and video are
        // still set for it.
        CurrentHandler = GetOrCreateStepObject(step, showContinueButton, localizedParameters);
        pointer.PointTo(step.pointer);
        cover.SceneObject.SetActive(true);
        cover.SetCover(step.cover);
        ApplyVideo(step);
        // The texture is loaded only when the box has a place for it; it arrives later, through
        // the handler that asked for it.
        if (step.HasCharacter && CurrentHandler?.Widget?.characterTexture is not null)
        {
            var handler = CurrentHandler;
            ResourceLoader.LoadResource<Texture>(handler.SceneObject, TutorialUtil.GetTexturePath(step.character), handler.OnCharacterLoaded);
        }

        currentCharacter = step.character;
        if (step.tutorial is { alwaysOnTop: true })
        {
            MoveOnTop();
        }
    }

    public virtual void FinishStep(TutorialStepVO step)
    {
        pointer.Hide();
        cover.Hide();
        StopVideo();
        videoPlayer?.Clear();
        videoPlayer?.SceneObject.SetActive(false);
        if (step.nextStep is not null)
        {
            // Input stays blocked until the next step shows.
            cover.AllowInteraction = false;
            cover.SceneObject.SetActive(true);
        }
        else
        {
            cover.SceneObject.SetActive(false);
        }

        // The box stays only if the next step has the same variant and also agrees on having
        // choices. Two plain steps of one variant share a box, but a plain step followed by one
        // with choices gives its box back to the pool, as does the last step.
        if (CurrentHandler is { } handler
            && (step.nextStep is not { } next || next.variant != step.variant || next.HasChoices != step.HasChoices))
        {
            handler.CloseSignal.RemoveListener(OnCloseNews);
            ObjectPool.Despawn(handler.SceneObject);
            CurrentHandler = null;
        }
    }

    public virtual void OnCloseNews(TutorialStepVO step)
    {
        StepClosedSignal.Dispatch(step);
        // The camera exists only after MoveOnTop; clearing the field lets the next alwaysOnTop
        // step create a new one.
        if (AlwaysOnTopCamera is not null)
        {
            RevertLayer();
            AlwaysOnTopCamera.Destroy();
            AlwaysOnTopCamera = null;
        }
    }

    public ContentChangeData? ChangeContentToStep(TutorialStepVO step) => ContentChanger.ChangeContentToStep(step);

    /// <summary>
    /// Raises the cover of the current step without its text box, as is done while the newspaper is
    /// still to come; with no current step, it takes the cover away and makes the header usable
    /// again.
    /// </summary>
    public void BlockInterAction(TutorialInstanceVO instance)
    {
        if (instance.currentStep is { } step)
        {
            cover.SceneObject.SetActive(true);
            cover.SetCover(step.cover);
            return;
        }

        cover.Hide();
        cover.SceneObject.SetActive(false);
        cover.header?.SetInteractable(true);
    }

    public void ShowNextButton(bool show)
    {
        // A step without a text box has no button to switch, but a handler that has lost its box
        // is an error.
        if (CurrentHandler is null)
        {
            return;
        }

        var widget = CurrentHandler.Widget ?? throw new NullReferenceException("missing tutorial step");
        widget.SetContinueButton(show);
    }

    public void ResetClickedState()
    {
        if (CurrentHandler is { } handler)
        {
            handler.ResetClickedState();
        }
    }

    public void SetLayer(int layer)
    {
        // Looks only at this object's own layer: if that already matches, the children are not
        // visited.
        if (SceneObject.Layer != layer)
        {
            GameObjectUtil.SetLayerRecursive(SceneObject, layer);
        }
    }

    public void RevertLayer() => GameObjectUtil.SetLayerRecursive(SceneObject, _initialLayer);

    protected override void OnCreate()
    {
        _initialLayer = SceneObject.Layer;
        videoPlayer?.SceneObject.SetActive(false);
    }

    private TutorialStepHandler? GetOrCreateStepObject(TutorialStepVO step, bool showContinueButton, IDictionary<string, string> parameters)
    {
        if (CurrentHandler is { } current)
        {
            // Set before SetData, which writes the body text with these parameters straight away.
            current.LocalizationData = parameters;
            current.SetData(step, showContinueButton);
            return current;
        }

        if (step.variant == TutorialStepVariant.HiddenTs || !mapping.TryGetValue(step.variant, out var template))
        {
            return null;
        }

        var stepObject = ObjectPool.AddChild(stepContainer, template);
        // An object from the pool may already carry a handler, which is then used again.
        var handler = stepObject.GetOrAddComponent<TutorialStepHandler>();
        CurrentHandler = handler;
        handler.LocalizationData = parameters;
        handler.SetData(step, showContinueButton);
        handler.CloseSignal.AddListener(OnCloseNews);
        handler.SelectChoiceSignal.AddListener(SelectChoiceSignal.Dispatch);
        return handler;
    }

    private void MoveOnTop()
    {
        // The extra camera copies the main camera's view and draws only the top layer. Without a
        // main camera none is made, and this object stays on its layer.
        if (AlwaysOnTopCamera is null && Scenes.FindWithTag(CameraUtil.MainCameraTag)?.GetComponent<Camera>() is { } main)
        {
            AlwaysOnTopCamera = SceneObject.Create(AlwaysOnTopCameraName, null);
            AlwaysOnTopCamera.AddComponent(new Camera
            {
                FieldOfView = main.FieldOfView,
                NearClip = main.NearClip,
                FarClip = main.FarClip,
                CullingMask = 1 << Layer.OverEverythingLayer,
                Depth = AlwaysOnTopDepth,
                IsOverlay = true,
            });
            SetLayer(Layer.OverEverythingLayer);
        }

        // Done even when the camera already exists, because a box fetched since then has not been
        // moved to the top layer.
        if (CurrentHandler is { } handler)
        {
            GameObjectUtil.SetLayerRecursive(handler.SceneObject, Layer.OverEverythingLayer);
        }
    }

    private void ApplyVideo(TutorialStepVO step)
    {
        videoPlayer?.SceneObject.SetActive(!string.IsNullOrEmpty(step.videoAsset));
        // Drops a load still running for an earlier step, whose clip would otherwise start during
        // this one.
        StopVideo();
        if (!string.IsNullOrEmpty(step.videoAsset) && videoPlayer is not null)
        {
            _videoRoutine = StartRoutine(PlayVideo(step.videoAsset));
        }
    }

    private IEnumerator PlayVideo(string asset)
    {
        var request = Resources.LoadAsync<VideoClip>($"Videos/{asset}");
        // Waits frame by frame, so that loading the clip does not hold up the step's text.
        while (!request.IsDone)
        {
            yield return null;
        }

        _videoRoutine = null;
        var clip = request.Asset ?? throw new NullReferenceException($"Failed to load video asset: {asset}");
        // Not null here, as ApplyVideo starts this routine only when there is a player.
        videoPlayer!.Play(clip);
    }

    /// <summary>
    /// Ends only a pending load; a clip that already plays is cleared by FinishStep.
    /// </summary>
    private void StopVideo()
    {
        StopRoutine(_videoRoutine);
        _videoRoutine = null;
    }
}
