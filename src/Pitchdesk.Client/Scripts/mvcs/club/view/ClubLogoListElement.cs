/*
 * Shows one crest and reports a click on it through a signal that it is given. It listens to that
 * same signal, so a click on one element lets the others sharing it dim themselves. Data has to be
 * set before a click has any effect.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>A crest to pick from a list. All but the selected one are dimmed.</summary>
public sealed class ClubLogoListElement : Component, IRenderer<ClubLogoVO>
{
    public required Sprite sprite { get; init; }

    public required Button button { get; init; }

    public required Signal<ClubLogoVO> ItemSelectedSignal { get; init; }

    public required Func<ClubLogoVO?> SelectedProvider { get; init; }

    public float inactiveAlpha { get; init; } = 0.3f;

    public ClubLogoVO? Data
    {
        get;
        set
        {
            field = value;
            // Asks for the current selection, since the element may have missed the signal that
            // announced it. The field is set first because ShowSelection compares against Data.
            ShowSelection(SelectedProvider());
            var isKnown = value is not null && ClubRenderUtil.TrySetClubLogoSprite(sprite, value.name);
            // Comes before the exception, so an element with an unknown crest is hidden too. Null
            // data hides it without an error.
            SceneObject.SetActive(isKnown);
            if (value is not null && !isKnown)
            {
                throw new ArgumentException($"Unknown logo: {value.name}");
            }
        }
    }

    protected override void OnCreate()
    {
        ItemSelectedSignal.AddListener(ShowSelection);
        button.OnClick.Add(Select);
    }

    protected override void OnDestroy() => ItemSelectedSignal.RemoveListener(ShowSelection);

    private void Select()
    {
        if (Data is not null)
        {
            ItemSelectedSignal.Dispatch(Data);
        }
    }

    /// <summary>
    /// ClubLogoVO is a record, so two instances with the same name count as the same crest.
    /// </summary>
    private void ShowSelection(ClubLogoVO? selected) => sprite.Alpha = selected == Data ? 1 : inactiveAlpha;
}
