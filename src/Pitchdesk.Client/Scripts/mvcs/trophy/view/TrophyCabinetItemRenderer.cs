/*
 * Shows one shelf's trophy, amount and caption. OnCreate runs SetCategoryLabel, which stores the
 * caption key that Render reads again, so it must come before a Render with a trophy. Render hands
 * the trophy on to the texture renderer, null included, and then chooses between the trophy's
 * caption and the empty one.
 */
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>One shelf of the cabinet: the best trophy of its kind and how often the club holds it.</summary>
public sealed class TrophyCabinetItemRenderer : Component
{
    private string _categoryKey = "";

    public required TrophyTextureRenderer TrophyTextureRenderer { get; init; }

    public required Label categoryLabel { get; init; }

    public TrophyCategory category { get; init; }

    public required AmountRenderer amountRenderer { get; init; }

    public string? overrideLabel { get; init; }

    /// <summary>
    /// Caption key for an empty shelf. If it is null or empty, rendering no trophy leaves the
    /// caption and the icon as they were.
    /// </summary>
    public string? nullLabel { get; init; }

    public SceneObject? emptyStateIcon { get; init; }

    public TrophyFilterBase? filter { get; init; }

    public void SetCategoryLabel()
    {
        // Without an override the category's name makes the key: league gives
        // "trophy_type_league".
        _categoryKey = string.IsNullOrEmpty(overrideLabel) ? $"trophy_type_{category.ToString().ToLowerInvariant()}" : overrideLabel;
        categoryLabel.Text = VellLocalization.Get(_categoryKey) ?? "";
    }

    public void Render(TrophyBaseVO? trophy, int amount)
    {
        TrophyTextureRenderer.Data = trophy;
        amountRenderer.RenderAmount(amount);
        if (trophy is not null)
        {
            // A trophy with parameters uses the longer key, such as "trophy_type_league_template";
            // a missing plain text becomes an empty caption.
            categoryLabel.Text = trophy.LocalizationParameters is { Length: > 0 } parameters
                ? VellLocalization.Format(_categoryKey + "_template", parameters)
                : VellLocalization.Get(_categoryKey) ?? "";
            emptyStateIcon?.SetActive(false);
        }
        else if (!string.IsNullOrEmpty(nullLabel))
        {
            categoryLabel.Text = VellLocalization.Get(nullLabel) ?? "";
            emptyStateIcon?.SetActive(true);
        }
    }

    protected override void OnCreate() => SetCategoryLabel();
}
