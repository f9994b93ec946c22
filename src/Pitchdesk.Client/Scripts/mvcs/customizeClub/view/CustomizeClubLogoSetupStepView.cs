/*
 * Lets the player colour a crest in an embedded editor and submits its name and tint together. The
 * step opens on a random crest in that crest's default tint; the random button changes only the
 * colours.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The step in which the crest and its three colours are chosen.</summary>
public sealed class CustomizeClubLogoSetupStepView : AbstractCustomizeClubStepView<ClubSetupColorVO>
{
    public required UIClubLogoEditor editor { get; init; }

    public required Button randomButton { get; init; }

    public void RandomizeColors()
    {
        var palette = editor.assetConfig.primaryColors;
        var tint = new LogoTintData(palette.Random(), palette.Random(), palette.Random());
        if (tint.IsPlain)
        {
            // Replaces g with the first palette colour that differs from it, or keeps it when the
            // palette has no other.
            tint.g = palette.FirstOrDefault(color => color != tint.g, tint.g);
        }

        editor.Render(editor.LogoName, tint);
    }

    public override void Validate()
    {
        // The step stays open, with nothing submitted, until the editor confirms the colours.
        if (editor.ConfirmColors())
        {
            validationSignal.Dispatch(new ClubSetupColorVO(editor.LogoName, editor.LogoTint));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        randomButton.OnClick.Add(RandomizeColors);
        var logo = editor.assetConfig.logos.Random();
        editor.Init(editor.assetConfig.primaryColors);
        editor.Render(logo.name, logo.defaultTint);
    }
}
