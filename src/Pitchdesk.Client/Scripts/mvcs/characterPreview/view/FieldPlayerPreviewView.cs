using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>
/// Shows players on a stage, fading them out and in around every change. A stage with several spots holds a player in
/// each slot; the current slot is the one that a change goes to.
/// </summary>
public sealed class FieldPlayerPreviewView : View
{
    private const float FadeSpeed = 5;

    private readonly Dictionary<int, FieldPlayerVO> _fieldPlayers = [];
    private readonly Dictionary<int, Routine> _changes = [];
    private FieldPlayer3DStage? _avatar3DStage;
    private int _stageIdx;
    private int _characterIdx;

    public required FieldPlayer3DRenderer avatar3DRenderer { get; init; }

    public required Picture fieldPlayerTexture { get; init; }

    /// <summary>One for each camera position.</summary>
    public required IReadOnlyList<Template> stages { get; init; }

    /// <summary>Shows the current slot, counted from 1, while the stage has more than one.</summary>
    public Label? charIndexLabel { get; init; }

    /// <summary>Steps to the next slot; shown, with the label, while the stage has more than one.</summary>
    public Button? nextCharButton { get; init; }

    /// <summary>Whether it starts with a player of the own squad.</summary>
    public bool boostrapCharacterData { get; init; }

    /// <summary>The player of a slot that has just become the current one.</summary>
    public Signal<FieldPlayerVO, int> characterSelectionChangedSignal { get; } = new();

    public int SlotCount => _avatar3DStage?.GetFieldPlayerCount() ?? 1;

    /// <summary>The generated player in the chosen spot, while one is shown.</summary>
    public FieldPlayerGeneratedAppearance? ShownGeneratedPlayer =>
        _avatar3DStage?.GetFieldPlayer(_characterIdx).GeneratedAppearance;

    public void Render(FieldPlayerVO? player)
    {
        fieldPlayerTexture.Enabled = player is not null;
        if (player is null)
        {
            _fieldPlayers.Remove(_characterIdx);
            if (_fieldPlayers.Count == 0)
            {
                UnloadStage();
            }
        }
        else
        {
            SetAvatar(player);
            _fieldPlayers[_characterIdx] = player;
        }

        ShowSlot();
    }

    public void Reset() => Render(null);

    public void SwitchCam()
    {
        if (_fieldPlayers.Count == 0)
        {
            return;
        }

        // The new stage starts with the current player alone, or with any other when his slot is empty.
        var player = _fieldPlayers.GetValueOrDefault(_characterIdx) ?? _fieldPlayers.Values.First();
        UnloadStage();
        _fieldPlayers.Clear();
        _stageIdx = (_stageIdx + 1) % stages.Count;
        Render(player);
    }

    public string GetActiveStageName() => stages[_stageIdx].Name;

    public void NextChar() => StepSlot();

    // Steps forward as well: a stage has few slots, and going round is quick.
    public void NextPrev() => StepSlot();

    protected override void OnCreate()
    {
        nextCharButton?.OnClick.Add(NextChar);
        ShowSlot();
    }

    // A cached screen must not keep a stage, and its camera, at work.
    protected override void OnDisable()
    {
        _fieldPlayers.Clear();
        UnloadStage();
    }

    private void StepSlot()
    {
        if (_avatar3DStage is null)
        {
            return;
        }

        var slot = (_characterIdx + 1) % _avatar3DStage.GetFieldPlayerCount();
        if (slot == _characterIdx)
        {
            return;
        }

        var previous = _characterIdx;
        _characterIdx = slot;
        ShowSlot();
        if (!_fieldPlayers.TryGetValue(slot, out var player))
        {
            if (_fieldPlayers.GetValueOrDefault(previous)?.Clone() is not { } copy)
            {
                return;
            }

            (copy.id, copy.PresentationData) = (ObjectId.Random(), copy.PresentationData?.Clone());
            _fieldPlayers[slot] = player = copy;
        }

        characterSelectionChangedSignal.Dispatch(player, slot);
    }

    private void SetAvatar(FieldPlayerVO player)
    {
        if (_avatar3DStage is null)
        {
            _avatar3DStage = FieldPlayer3DAvatarFactory.Instance.LoadStage(stages[_stageIdx], shared: false);
            _characterIdx = 0;
            ShowSlot();
        }

        avatar3DRenderer.Stage = _avatar3DStage;
        StopChange(_characterIdx);
        // Only a lone player fades: on a stage of several, the others stay in sight.
        var fades = !_fieldPlayers.Keys.Any(slot => slot != _characterIdx);
        _changes[_characterIdx] = StartRoutine(Change(player, _avatar3DStage.GetFieldPlayer(_characterIdx), fades));
    }

    private IEnumerator Change(FieldPlayerVO player, FieldPlayerAppearance avatar, bool fades)
    {
        if (fades)
        {
            yield return Fade(to: 0);
        }

        yield return avatar.Generate(player);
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

    private void ShowSlot()
    {
        var shown = fieldPlayerTexture.Enabled && SlotCount > 1;
        charIndexLabel?.SceneObject.SetActive(shown);
        charIndexLabel?.Text = $"{_characterIdx + 1} / {SlotCount}";
        nextCharButton?.SceneObject.SetActive(shown);
    }

    private void StopChange(int slot)
    {
        if (_changes.Remove(slot, out var change))
        {
            StopRoutine(change);
        }
    }

    private void UnloadStage()
    {
        fieldPlayerTexture.Alpha = 0;
        foreach (var slot in _changes.Keys.ToList())
        {
            StopChange(slot);
        }

        if (_avatar3DStage is not null)
        {
            avatar3DRenderer.Stage = null;
            FieldPlayer3DAvatarFactory.Instance.UnloadStageInstance(_avatar3DStage);
            _avatar3DStage = null;
        }
    }
}
