/*
 * Fills one slot of a stage through coroutines: Render waits for Load, then sets expression, light
 * and animation on the figure that arrived. _currentName holds the name last asked for, while
 * _current is the figure on show, so the two differ while a load is under way. Each coroutine
 * compares its own name with _currentName after waiting and gives up if another request or a Clear
 * came in between.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;

/// <summary>A stage's slot for one story character: it loads the figure and sets its expression, light and animation.</summary>
public sealed class StoryCharacterLoader : Renderable
{
    private const float FullWeight = 100;

    private string? _currentName;
    private Renderable? _current;

    public bool disableRimLight { get; init; }

    public AnimatorController? animatorController { get; init; }

    public IReadOnlyList<StoryCharacterLightOverride> lightOverrides { get; init; } = [];

    /// <summary>
    /// Searched again on each use until a stage is found, then kept.
    /// </summary>
    private Stage? Stage => field ??= GetComponentInParent<Stage>(includeInactive: true);

    /// <summary>
    /// Not kept, because the figure it belongs to changes with each load.
    /// </summary>
    private Animator? Animator => _current?.GetComponentInChildren<Animator>();

    public IEnumerator Render(Character character)
    {
        var name = $"{character.Name}";
        yield return Load(name);
        // Another character was asked for during the wait, so this one's expression and light must
        // not be put on its figure.
        if (name != _currentName)
        {
            yield break;
        }

        SetExpression(character);
        SetLight(character);
        if (animatorController is not null && Animator is { } animator)
        {
            (animator.Controller, animator.KeepStateWhenDisabled) = (animatorController, true);
            animator.StartPlayback();
        }
    }

    /// <summary>Of overlapping loads the latest wins.</summary>
    public IEnumerator Load(string name)
    {
        if (name == _currentName)
        {
            // The figure stays, back in its place: an animation may have moved it.
            _current?.SceneObject.LocalPosition = Vector3.Zero;
            _current?.SceneObject.LocalRotation = Quaternion.Identity;
            yield break;
        }

        // Set before the wait so that overlapping loads can tell who is latest: if A is requested
        // and then B, A arrives to find B here and is dropped. The previous figure stays on show
        // meanwhile.
        _currentName = name;
        var request = Resources.LoadAsync<Template>($"StoryCharacters/{name}/{name}");
        yield return request;
        if (name == _currentName)
        {
            Clear();
            // Clear has just reset the name. Without setting it again, Render would take this load
            // as overtaken and stop.
            _currentName = name;
            Show(request.Asset);
        }
    }

    public void SetExpression(Character character)
    {
        var morpher = _current?.GetComponentInChildren<FieldPlayerMorpher>();
        // Both targets are written each time, so an earlier expression is undone; an expression
        // that is neither happy nor unhappy leaves both at 0.
        morpher?.SetMorphTarget("happy", character.Expression == CharacterExpressions.Happy ? FullWeight : 0);
        morpher?.SetMorphTarget("unhappy", character.Expression == CharacterExpressions.Unhappy ? FullWeight : 0);
    }

    public void SetLight(Character character) => lightOverrides.ToList().ForEach(light => light.Apply(character.Name));

    public void StartAnimation() => Animator?.StartPlayback();

    /// <summary>
    /// Resetting the name also makes a load still under way discard its result.
    /// </summary>
    public void Clear()
    {
        if (_current is not null)
        {
            Stage?.RemoveRenderable(_current);
            _current.SceneObject.Destroy();
        }

        (_current, _currentName) = (null, null);
    }

    /// <summary>
    /// Without a template the slot stays empty but keeps its name, so asking for the same name does
    /// not load again until Clear or another name.
    /// </summary>
    private void Show(Template? figure)
    {
        _current = figure?.Instantiate(SceneObject).GetComponent<Renderable>();
        if (_current is null)
        {
            return;
        }

        Stage?.AddRenderable(_current);
        if (disableRimLight && _current.GetComponent<RimLightSetter>() is { } rim)
        {
            rim.Rim1.multiplier = rim.Rim2.multiplier = 0;
            rim.ApplyAll();
        }
    }
}
