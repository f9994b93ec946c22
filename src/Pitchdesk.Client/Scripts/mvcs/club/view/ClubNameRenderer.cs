/*
 * Writes the club's name into the sibling label, or clears the label if there is no club. Markup
 * is turned off so that a name is shown as typed.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Writes a club's name into the label on its object.</summary>
public sealed class ClubNameRenderer : Component, IRenderer<ClubVO>
{
    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            var label = this.Sibling<Label>();
            (label.UsesMarkup, label.Text) = (false, value?.name ?? "");
        }
    }
}
