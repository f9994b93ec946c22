/*
 * Counts the injured among the given players and shows the result as a localized severity word,
 * the number itself and a share of the bar.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

/// <summary>How hard injuries have hit the squad, in a word, a number and a bar.</summary>
public sealed class InjuryCountProgressBarView : View, IInjuryList
{
    /// <summary>
    /// Being a float, it keeps the fraction when Render divides by it: 3 injured give 0.3, where
    /// integers would give 0.
    /// </summary>
    private const float InjuredAtFullBar = 10;

    public required Label label { get; init; }

    public required ProgressBar progressBar { get; init; }

    public void Render(List<FieldPlayerVO>? players)
    {
        var count = players.GetInjured()?.Count ?? 0;
        // The arms are tried from the top, so 2 is low, 3 to 5 are medium and 6 is high.
        var key = count switch
        {
            0 => "injury_count_label_none",
            <= 2 => "injury_count_label_low",
            <= 5 => "injury_count_label_medium",
            _ => "injury_count_label_high",
        };
        label.Text = $"{VellLocalization.Get(key)} | {count}";
        progressBar.Value = count / InjuredAtFullBar;
    }
}
