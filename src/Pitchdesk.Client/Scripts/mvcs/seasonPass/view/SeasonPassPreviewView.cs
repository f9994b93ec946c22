/*
 * Turns a season pass into a tile with two faces, and the Data setter alone switches between them.
 * With at least one task the button works and the bar shows; otherwise a locked notice gives the
 * reason. That reason is asked of IsMinLeagueReachedProvider at the moment Data is assigned, so
 * the provider has to be there first.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>The club page's tile of the season pass: its progress, or why there is none.</summary>
public sealed class SeasonPassPreviewView : AbstractPreviewView<SeasonPassVO>
{
    public required Button button { get; init; }

    public required SceneObject lockedContainer { get; init; }

    public required UIExtendedLocalize lockedLabel { get; init; }

    public required ProgressBar progressBar { get; init; }

    public Label? pointsLabel { get; init; }

    /// <summary>Whether the club's league is high enough for the pass.</summary>
    public Func<bool>? IsMinLeagueReachedProvider { get; set; }

    public override SeasonPassVO? Data
    {
        get;
        set
        {
            field = value;
            var isOpen = value is { actions.Count: > 0 };
            button.Interactable = isOpen;
            lockedContainer.SetActive(!isOpen);
            progressBar.SceneObject.SetActive(isOpen);
            if (isOpen)
            {
                // The cast comes before the division to keep the fraction: 150 of 600 points gives
                // 0.25. A total of 0 leaves the bar empty.
                progressBar.Value = value!.LastRewardPointsTotal == 0 ? 0 : (float)value.pointsTotal / value.LastRewardPointsTotal;
                pointsLabel?.Text = $"{value.pointsTotal} / {value.LastRewardPointsTotal}";
            }
            else
            {
                // Without a provider the comparison with true fails, so the text about the league
                // is chosen.
                lockedLabel.Localize(IsMinLeagueReachedProvider?.Invoke() == true
                    ? "season_pass_tile_locked_none_available"
                    : "season_pass_tile_locked_low_league_step");
            }
        }
    }
}
