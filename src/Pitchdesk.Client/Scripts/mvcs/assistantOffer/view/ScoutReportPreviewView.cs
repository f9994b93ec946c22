/*
 * Switches the home tile between an offer and an empty notice. OnCreate puts up the notice, and
 * each assignment to Data decides anew which side is active and fills the labels only when there
 * is a player to read.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>The home tile of the scout report: the first offered player's position and strength, or word that there is no report.</summary>
public sealed class ScoutReportPreviewView : View, IRenderer<AssistantOfferVO>
{
    public required SceneObject scoutReportTile { get; init; }
    public required SceneObject noScoutReportTile { get; init; }
    public required Label bestPositionLabel { get; init; }
    public required Label strengthLabel { get; init; }

    public AssistantOfferVO? Data
    {
        get;
        set
        {
            field = value;
            // The pattern also turns away null, so the value and its first entry can be read below
            // without another check. A bought report counts as no report.
            var shown = value is { IsBought: false, metaData.Count: > 0 };
            noScoutReportTile.SetActive(!shown);
            scoutReportTile.SetActive(shown);
            strengthLabel.SceneObject.SetActive(shown);
            bestPositionLabel.SceneObject.SetActive(shown);
            if (shown)
            {
                var player = value!.metaData[0].fieldPlayer;
                // The cast drops the fraction: a strength of 87.9 reads 87.
                strengthLabel.Text = $"{(int)player.FullStrength}";
                // The position's enum name becomes part of the text key, so renaming a position
                // also needs a matching text.
                WidgetUtils.LocalizeLabel(
                    bestPositionLabel, $"property_fieldplayer_position_{StringUtil.CamelCaseToUnderScore($"{player.bestPosition}")}_short");
            }
        }
    }

    protected override void OnCreate()
    {
        noScoutReportTile.SetActive(true);
        scoutReportTile.SetActive(false);
    }
}
