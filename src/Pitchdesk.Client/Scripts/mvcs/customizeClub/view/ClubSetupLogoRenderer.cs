/*
 * Passes the crest name of a step's value to the ClubLogoListElement found through GetComponent,
 * on each assignment. The tint is left out, and a null value clears the element's data.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Shows a step's crest in the list element beside it.</summary>
public sealed class ClubSetupLogoRenderer : Component, IRenderer<ClubSetupColorVO>
{
    public ClubSetupColorVO? Data
    {
        get;
        set
        {
            field = value;
            GetComponent<ClubLogoListElement>()!.Data = value is null ? null : new ClubLogoVO(value.clubLogo);
        }
    }
}
