/*
 * Fills a match tile from the value assigned to Data, whose setter runs the drawing at once. Draw
 * writes names, logos and score, then DrawOutcome colours the plate from the viewer's side, and
 * last comes the label for the kind of match. The optional widgets may be missing, and their part
 * is then skipped. Viewer and both league statistics are read while drawing and start no drawing
 * of their own, so they have to be set before Data.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Draws a match's two clubs, its score and its kind.</summary>
public sealed class MatchResultRenderer : Component, IRenderer<MatchVO>
{
    public required Label homeName { get; init; }

    public required Label guestName { get; init; }

    public required ClubLogoRenderer homeLogo { get; init; }

    public required ClubLogoRenderer guestLogo { get; init; }

    public Label? result { get; init; }

    public Label? matchType { get; init; }

    /// <summary>The plate that tells the viewer's club whether it won, drew or lost.</summary>
    public Box? outcomePlate { get; init; }

    public Label? outcome { get; init; }

    /// <summary>The club from whose side the outcome is told.</summary>
    public ClubVO? Viewer { get; set; }

    public LeagueStatisticsVO? HomeLeagueStatistics { get; set; }

    public LeagueStatisticsVO? GuestLeagueStatistics { get; set; }

    public MatchVO? Data
    {
        get;
        set
        {
            field = value;
            // Null is stored but draws nothing, so the labels keep the previous match.
            if (value is not null)
            {
                Draw(value);
            }
        }
    }

    private void Draw(MatchVO match)
    {
        ClubRenderUtil.SetNameAndLogo(match.clubHome, homeName, homeLogo, HomeLeagueStatistics);
        ClubRenderUtil.SetNameAndLogo(match.clubGuest, guestName, guestLogo, GuestLeagueStatistics);
        result?.Text = match.isFinished ? $"{match.goalsHome} : {match.goalsGuest}" : "-:-";
        // This comes before the check on matchType, whose early return would otherwise skip the
        // outcome too.
        DrawOutcome(match);
        if (matchType is null)
        {
            return;
        }

        // A cup match takes its key from the tournament's type, or from that type's default value
        // when no tournament is set; a kind not listed gives null, which hides the label.
        var kind = match.type switch
        {
            MatchType.TypeFriendly or MatchType.TypeLeague => $"{match.type}",
            MatchType.TypeCup => $"Type{match.tournament?.type ?? default}",
            _ => null,
        };
        matchType.TrySetActive(kind is not null);
        if (kind is not null)
        {
            WidgetUtils.LocalizeLabel(matchType, $"headline_tile_lastmatch_{kind.CamelCaseToUnderScore()}");
        }
    }

    private void DrawOutcome(MatchVO match)
    {
        if (outcomePlate is null || outcome is null)
        {
            return;
        }

        var isTold = match.isFinished && Viewer is not null && match.HasClub(Viewer);
        outcomePlate.SceneObject.SetActive(isTold);
        if (!isTold)
        {
            return;
        }

        // A draw is settled first, so that what IsWonBy denies can be told as a loss: 1 : 1 does
        // not get that far.
        var (key, color) = match.goalsHome == match.goalsGuest ? ("home_result_draw", Palette.Raised)
            : match.IsWonBy(Viewer!) ? ("home_result_win", Palette.Accent)
            : ("home_result_loss", Palette.Danger);
        (outcomePlate.Color, outcome.Color, outcome.Text) = (color, Palette.InkOn(color), VellLocalization.Get(key) ?? "");
    }
}
