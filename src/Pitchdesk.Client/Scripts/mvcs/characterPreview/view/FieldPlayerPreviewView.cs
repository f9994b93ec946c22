using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Shows one player on a stage, fading him out and in around every change.</summary>
public sealed class FieldPlayerPreviewView : View
{
    private const float FadeSpeed = 5;

    private FieldPlayer3DStage? _avatar3DStage;
    private FieldPlayerVO? _fieldPlayer;
    private Routine? _change;
    private int _stageIdx;

    public required FieldPlayer3DRenderer avatar3DRenderer { get; init; }

    public required Picture fieldPlayerTexture { get; init; }

    /// <summary>One for each camera position.</summary>
    public required IReadOnlyList<Template> stages { get; init; }

    /// <summary>Whether it starts with a player of the own squad.</summary>
    public bool boostrapCharacterData { get; init; }

    public void Render(FieldPlayerVO? player)
    {
        _fieldPlayer = player;
        fieldPlayerTexture.Enabled = player is not null;
        StopRoutine(_change);
        if (player is null)
        {
            UnloadStage();
            return;
        }

        _avatar3DStage ??= FieldPlayer3DAvatarFactory.Instance.LoadStage(stages[_stageIdx], shared: false);
        avatar3DRenderer.Stage = _avatar3DStage;
        _change = StartRoutine(Change(player, _avatar3DStage));
    }

    public void Reset() => Render(null);

    public void SwitchCam()
    {
        if (_fieldPlayer is not null)
        {
            UnloadStage();
            _stageIdx = (_stageIdx + 1) % stages.Count;
            Render(_fieldPlayer);
        }
    }

    public string GetActiveStageName() => stages[_stageIdx].Name;

    // A cached screen must not keep a stage, and its camera, at work.
    protected override void OnDisable() => Reset();

    private IEnumerator Change(FieldPlayerVO player, FieldPlayer3DStage stage)
    {
        yield return Fade(to: 0);
        yield return stage.GetFieldPlayer(0).Generate(player);
        yield return Fade(to: 1);
    }

    private IEnumerator Fade(float to)
    {
        while (fieldPlayerTexture.Alpha != to)
        {
            var step = FadeSpeed * Time.DeltaTime;
            fieldPlayerTexture.Alpha = Maths.Clamp01(fieldPlayerTexture.Alpha + (to > 0 ? step : -step));
            yield return null;
        }
    }

    private void UnloadStage()
    {
        fieldPlayerTexture.Alpha = 0;
        if (_avatar3DStage is not null)
        {
            avatar3DRenderer.Stage = null;
            FieldPlayer3DAvatarFactory.Instance.UnloadStageInstance(_avatar3DStage);
            _avatar3DStage = null;
        }
    }
}
