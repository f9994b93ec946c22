/*
 * Setting Data or enabling the component starts the same sequence: the picture is hidden, a stage
 * is loaded if none is held, and Appear dresses the figure and then raises the picture's alpha.
 * The stage is this component's own and is kept when the player changes. It is given back on
 * disabling or when Data becomes null.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Shows one field player live in 3D, fading him in once he is dressed.</summary>
public sealed class UIFieldPlayer3DRenderer : Component, IRenderer<FieldPlayerVO>
{
    private static readonly float[] FadeSteps = [0.1f, 0.4f, 0.7f, 1];

    private FieldPlayer3DStage? _stage;

    public required Template stageTemplate { get; init; }

    /// <summary>For models that are dressed by texture.</summary>
    public JerseyResolver? jerseyResolver { get; set; }

    public Animator? Animator => _stage?.GetFieldPlayer(0).GetComponentInChildren<Animator>();

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            // While inactive the player is only stored; OnEnable shows him later.
            if (IsActiveAndEnabled)
            {
                OnEnable();
            }
        }
    }

    protected override void OnEnable()
    {
        // Ends a fade still running for the previous player, which would otherwise raise the alpha
        // again after it is set to 0.
        StopAllRoutines();
        this.Sibling<Picture>().Alpha = 0;
        if (Data is null)
        {
            OnDisable();
            return;
        }

        _stage ??= FieldPlayer3DAvatarFactory.Instance.LoadStage(stageTemplate, shared: false);
        this.Sibling<FieldPlayer3DRenderer>().Stage = _stage;
        StartRoutine(Appear(_stage.GetFieldPlayer(0), Data));
    }

    // Stages are few, since each takes a render layer.
    protected override void OnDisable()
    {
        if (_stage is not null)
        {
            FieldPlayer3DAvatarFactory.Instance.UnloadStageInstance(_stage);
            // Cleared so that the next OnEnable loads a new stage instead of using the unloaded
            // one.
            _stage = null;
        }
    }

    private IEnumerator Appear(FieldPlayerAppearance figure, FieldPlayerVO player)
    {
        yield return figure.StartRoutine(figure.Generate(player, jerseyResolver, keepVisible: true, headOnly: false, randomizeHeight: true));
        foreach (var alpha in FadeSteps)
        {
            // One frame passes before each step, so the fade takes four frames once the figure is
            // generated.
            yield return null;
            this.Sibling<Picture>().Alpha = alpha;
        }
    }
}
