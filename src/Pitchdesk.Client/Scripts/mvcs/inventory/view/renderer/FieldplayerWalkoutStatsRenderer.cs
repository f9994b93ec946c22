/*
 * Fills a pack card from one player: the first tactic skill, best position, age, strength and name
 * go to labels and a picture, and the whole player goes on to the star renderer. The strength is
 * cast to an integer, so 71.9 is shown as 71.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The card of a player who walks out of a pack.</summary>
public sealed class FieldplayerWalkoutStatsRenderer : Cell<FieldPlayerVO>
{
    public required Label bestPositionLabel { get; init; }
    public required Label combinedStatsLabel { get; init; }
    public required Label skillsLabel { get; init; }
    public required Label strength { get; init; }
    public required Label firstName { get; init; }
    public required Label lastName { get; init; }
    public required SimpleInventoryItemIconRenderer skillTexture { get; init; }
    public required FieldPlayerPotentialRenderer fpstarRenderer { get; init; }

    protected override void UpdateData()
    {
        // A null player changes nothing, so the card keeps what it last drew.
        if (Data is null)
        {
            return;
        }

        // A player without tactic skills gives a null id, which disables the picture and empties
        // the skill's name in the next two steps.
        var skillId = FieldPlayerUtil.GetTacticSkills(Data).FirstOrDefault()?.skill.slot.GetItemId();
        skillTexture.LoadTexture(skillId is null ? null : $"Skills/skill_{skillId}");
        skillsLabel.Text = skillId is null ? "" : VellLocalization.Get($"inventory_item_skill_{skillId}_name");
        bestPositionLabel.Text = FieldPlayerUtil.GetLocalizedShortPosition(Data.bestPosition);
        // Reads the position back from its label, so the label has to be filled first.
        combinedStatsLabel.Text = $"{bestPositionLabel.Text}|{Data.age}|{VellLocalization.Get("global_years")}";
        (strength.Text, firstName.Text, lastName.Text) = ($"{(int)Data.FullStrength}", Data.firstName, Data.lastName);
        fpstarRenderer.Data = Data;
    }
}
