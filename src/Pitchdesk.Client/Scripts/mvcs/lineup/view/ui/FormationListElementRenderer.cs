/*
 * Fills a formation's row when Data is set and recolours it on every late update. The setter asks
 * the injected bonusProvider for the level, so injection has to come before a non-null Data. The
 * selection is not stored: it is read from the row's Toggle each time, and a row without one
 * counts as unselected.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>A formation's row: its name and the chevrons of its bonus, in the colour of the row's selection.</summary>
public sealed class FormationListElementRenderer : Component, IRenderer<FormationVO>, IInjectableListElement
{
    public delegate int BonusLevelProvider(FormationVO formation);

    [Inject] public BonusLevelProvider bonusProvider { get; set; } = null!;

    public required UIExtendedLocalize formationLabel { get; init; }

    public Sprite? bonusTierSprite { get; init; }

    public Widget? bonusTierSpriteBG { get; init; }

    public Color selectedColor { get; init; } = Palette.Accent;

    public Color unselectedColor { get; init; } = Palette.Text;

    public FormationVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                return;
            }

            formationLabel.Localize($"formation_{value.id}");
            var level = bonusProvider(value);
            // Level 2 shows chevron_2; at 0 or below the sprite is hidden and its name cleared.
            bonusTierSprite.TrySetActive(level > 0);
            bonusTierSprite?.SpriteName = level > 0 ? $"chevron_{level}" : null;
        }
    }

    // The list also selects rows silently, so there is no notice to wait for.
    protected override void OnLateUpdate()
    {
        var color = GetComponentInChildren<Toggle>() is { Value: true } ? selectedColor : unselectedColor;
        formationLabel.GetComponent<Label>()?.Color = color;
        bonusTierSprite?.Color = color;
        // The right side is evaluated only when the background exists, so reading its alpha needs
        // no null check. Keeping that alpha lets a faint background stay faint.
        bonusTierSpriteBG?.Color = color.WithAlpha(bonusTierSpriteBG.Color.A);
    }
}
