/*
 * Offers colour swatches and marks the one that the shown kit uses for the chosen part and colour
 * slot. Render stores the player's kit and Refresh reads the matching colour from it, so Refresh
 * must be called after a change to the part or the slot. A pick by the user leaves through the
 * colour signal together with both, and the kit itself is not changed here.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>The swatches for one colour of one part of the kit. A colour that the kit has and they lack joins them.</summary>
public sealed class ClubKitColorSelectorView : View
{
    private ProtoKit? _kit;
    /// <summary>
    /// True while Refresh sets the selection, so that a selection made by code is not taken for a
    /// pick by the user.
    /// </summary>
    private bool _isRefreshing;

    public enum Options
    {
        BaseColor,
        BaseColor2,
        Decal,
    }

    public required ColorSelector colorSelector { get; init; }

    public required IReadOnlyList<Color> colors { get; init; }

    public Options option { get; set; }

    public KitComponents component { get; set; } = KitComponents.Jersey;

    public Signal<KitComponents, Options, Color> colorSelectedSignal { get; } = new();

    public void Render(FieldPlayerVO? player)
    {
        _kit = player?.club?.kit;
        Refresh();
    }

    public void Refresh()
    {
        _isRefreshing = true;
        // The kit may be null here, when no player or club is shown. A part without an entry in
        // the configuration clears the selection.
        if (KitEditing.ConfigOf(_kit).components.GetValueOrDefault(component) is { } item)
        {
            colorSelector.SelectOrAdd(option switch
            {
                Options.BaseColor => item.baseColor,
                Options.BaseColor2 => item.baseColor2,
                _ => item.decalColor,
            });
        }
        else
        {
            colorSelector.ClearSelection();
        }

        _isRefreshing = false;
    }

    protected override void OnCreate()
    {
        colorSelector.Init(colors);
        colorSelector.OnColorElementSelected += color =>
        {
            // Without this check, showing a player could write his own colour back into his kit
            // and raise the preview signal again.
            if (!_isRefreshing)
            {
                colorSelectedSignal.Dispatch(component, option, color);
            }
        };
    }
}
