/*
 * Draws one action card and hides its face while it is empty, played or being carried. Setting
 * Data normally renders at once. During a reroll, ReRoll starts the turn and blocks rendering,
 * Data is replaced meanwhile, and OnAnimationCallback lifts the block and draws the new action.
 * Drag and drop calls come from UiActionDragNDrop: picking the card up blanks it, and releasing it
 * renders it again from its data.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Academy;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>
/// An action card: its type, and one chevron for each step of quality, Elite cards in their own colours. A played card,
/// or one that is being carried to a youth, shows only its empty face.
/// </summary>
public sealed class AcademyActionRenderer : LabelRenderer, IRenderer<AcademyActionVO>, IDragListener<AcademyActionVO>, IDropListener<AcademyActionVO>
{
    // The reroll of a card further down starts later: one second for every 3000 units.
    private const float DelayPerUnit = -1 / 3000f;

    /// <summary>
    /// While true, a new Data value is stored but not drawn.
    /// </summary>
    private bool _suppressUpdates;
    private TweenGroup? _tweenGroup;
    private bool _tweenGroupFound;

    public Color highBackgroundColor { get; init; } = Color.White;
    public Color highChevronColor { get; init; } = Color.White;
    public Color highTextColor { get; init; } = Color.White;
    public Color lowBackgroundColor { get; init; } = Color.Gray;
    public Color lowChevronColor { get; init; } = Color.Gray;
    public Color lowTextColor { get; init; } = Color.White;
    public required Widget background { get; init; }
    public required Widget[] chevrons { get; init; }
    public required SceneObject pattern { get; init; }

    public UiActionDragNDrop? DragItem => field ??= GetComponent<UiActionDragNDrop>();

    public AcademyActionVO? Data
    {
        get;
        set
        {
            field = value;
            if (!_suppressUpdates)
            {
                Render();
            }
        }
    }

    public void Render()
    {
        if (Data is not { } action)
        {
            Inactive();
            return;
        }

        WidgetUtils.LocalizeLabel(label, $"academy_action_{StringUtil.CamelCaseToUnderScore(action.type.ToString())}");
        // A targetEntry means that the card has been played on a youth, so it gets the same blank,
        // undraggable face as a card without data.
        if (action.targetEntry is not null)
        {
            Inactive();
            return;
        }

        var elite = action.quality == YouthActionQuality.Elite;
        pattern.SetActive(true);
        label.SceneObject.SetActive(true);
        DragItem?.Interactable = true;
        background.Color = elite ? highBackgroundColor : lowBackgroundColor;
        label.Color = elite ? highTextColor : lowTextColor;
        var marks = action.quality switch
        {
            YouthActionQuality.Basic => 1,
            YouthActionQuality.Pro => 2,
            YouthActionQuality.Elite => 3,
            _ => 0,
        };
        // A Pro card has 2 marks, so chevrons 0 and 1 show and chevron 2 is hidden; an unlisted
        // quality shows none.
        for (var i = 0; i < chevrons.Length; i++)
        {
            chevrons[i].SceneObject.SetActive(i < marks);
            chevrons[i].Color = elite ? highChevronColor : lowChevronColor;
        }
    }

    /// <summary>The face of a used card.</summary>
    public void Inactive()
    {
        DragItem?.Interactable = false;
        background.Color = lowBackgroundColor;
        Array.ForEach(chevrons, chevron => chevron.SceneObject.SetActive(false));
        pattern.SetActive(false);
        label.SceneObject.SetActive(false);
    }

    public void OnDragElement(AcademyActionVO data, SceneObject element, SceneObject? parent)
    {
        if (data == Data)
        {
            Inactive();
        }
    }

    /// <summary>
    /// Runs for a drop that misses as well, which brings the face back; if the action has a
    /// targetEntry by then, Render leaves the card blank.
    /// </summary>
    public void OnDropElement(AcademyActionVO data, SceneObject element, SceneObject surface)
    {
        if (data == Data)
        {
            Render();
        }
    }

    /// <summary>Turns the card over; it shows its new action once it has.</summary>
    public void ReRoll()
    {
        // The search runs once, even if it finds nothing, and the finish callback is therefore
        // added only once. The delay is also fixed here, from the card's position at its first
        // reroll: Y = -300 gives 0.1 seconds.
        if (!_tweenGroupFound)
        {
            _tweenGroupFound = true;
            _tweenGroup = GetComponentInChildren<TweenGroup>(includeInactive: true);
            if (_tweenGroup is not null)
            {
                _tweenGroup.AddOnFinished(OnAnimationCallback);
                _tweenGroup.delay = SceneObject.LocalPosition.Y * DelayPerUnit;
            }
        }

        // Without a tween group updates must not be blocked, since no callback would ever release
        // them; the new action then shows immediately.
        if (_tweenGroup is not null)
        {
            _tweenGroup.ResetToBeginning();
            _tweenGroup.PlayForward();
            _suppressUpdates = true;
        }
    }

    public void OnAnimationCallback()
    {
        _suppressUpdates = false;
        Render();
    }
}
