using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view.renderer;

/// <summary>A part of a ranking row. The row hands it each entry; what it shows cannot be read back.</summary>
public abstract class LeaderBoardEntryRenderer : Component, IRenderer<LeaderBoardEntryVO>
{
    public virtual LeaderBoardEntryVO? Data
    {
        get => throw new NotSupportedException($"{GetType().Name} only shows its entry.");
        set => Render(value);
    }

    protected abstract void Render(LeaderBoardEntryVO? entry);

    /// <summary>Ranking points in tenths, as the ranking reads them.</summary>
    public static string FormatScore(long tenths) => (tenths * 0.1).ToString("0.0", CultureInfo.CurrentCulture);
}

/// <summary>A ranking text cell; one that has nothing to show keeps what it had.</summary>
public abstract class LeaderBoardLabelRenderer : LeaderBoardEntryRenderer
{
    public Label label { get => field ??= GetComponentInChildren<Label>(includeInactive: true)!; init; }
}

public sealed class LeaderBoardRankRenderer : LeaderBoardLabelRenderer
{
    protected override void Render(LeaderBoardEntryVO? entry)
    {
        if (entry is not null)
        {
            label.Text = entry.rank?.ToString(CultureInfo.CurrentCulture) ?? "";
        }
    }
}

public sealed class LeaderBoardPlayerNameRenderer : LeaderBoardLabelRenderer
{
    protected override void Render(LeaderBoardEntryVO? entry)
    {
        if (entry is not null)
        {
            label.UsesMarkup = false;
            label.Text = entry.userName ?? "";

            // A computer club has no manager, and its name then stands alone.
            label.SceneObject.SetActive(label.Text.Length > 0);
        }
    }
}

/// <summary>The club's name, and the badge of the first hour's clubs beside it.</summary>
public sealed class LeaderBoardClubNameRenderer : LeaderBoardLabelRenderer
{
    public SceneObject? badge { get; init; }

    protected override void OnCreate() => label.UsesMarkup = false;

    protected override void Render(LeaderBoardEntryVO? entry)
    {
        if (entry is not null)
        {
            label.Text = entry.clubName;
        }

        badge?.SetActive(entry?.isEarlyBird == true);
    }
}

/// <summary>This season's points, or all that count on the board.</summary>
public sealed class LeaderBoardPointsRenderer : LeaderBoardLabelRenderer
{
    public bool current { get; init; }

    protected override void Render(LeaderBoardEntryVO? entry) =>
        label.Text = entry is null ? "" : FormatScore(current ? entry.currentScore : entry.score);
}

/// <summary>The points of the past seasons, the latest first; a season without points reads 0.</summary>
public sealed class LeaderBoardLastNSeasonPointsRenderer : LeaderBoardEntryRenderer
{
    public required Label[] scores { get; init; }

    public override LeaderBoardEntryVO? Data { get; set => Render(field = value); }

    protected override void Render(LeaderBoardEntryVO? entry)
    {
        for (var season = 0; season < scores.Length; season++)
        {
            scores[season].Text = FormatScore(entry?.scoreHistory.ElementAtOrDefault(season) ?? 0);
        }
    }
}

public sealed class LeaderBoardBestElevenFieldPlayersRenderer : LeaderBoardLabelRenderer
{
    protected override void Render(LeaderBoardEntryVO? entry)
    {
        if (entry is not null)
        {
            // One decimal in every row, so that the column reads evenly.
            label.Text = entry.bestElevenFieldPlayers.ToString("0.0", CultureInfo.CurrentCulture);
        }
    }
}

public sealed class LeaderBoardClubValueRenderer : LeaderBoardLabelRenderer
{
    public override LeaderBoardEntryVO? Data { get; set => Render(field = value); }

    protected override void Render(LeaderBoardEntryVO? entry) => label.Text = CurrencyFormatter.FormatCurrency(entry?.clubValue ?? 0);
}

/// <summary>Marks the signed-in player's own row.</summary>
public sealed class LeaderBoardEntryHighlightRenderer : LeaderBoardEntryRenderer
{
    public required SceneObject highLight { get; init; }

    protected override void Render(LeaderBoardEntryVO? entry)
    {
        if (entry is not null && GetComponentInParent<LeaderBoardView>(includeInactive: true)?.myPlayer is { } me)
        {
            highLight.SetActive(entry.userId is { Length: > 0 } userId && userId == me.id?.oid);
        }
    }
}

/// <summary>Hands each row to the renderers below it, in the order in which they stand.</summary>
public sealed class LeaderBoardRowRenderer : Component, IRenderer<LeaderBoardEntryVO>
{
    private List<IRenderer<LeaderBoardEntryVO>> _children = [];
    private bool _started;

    public LeaderBoardEntryVO? Data
    {
        get;
        set
        {
            field = value;
            if (_started)
            {
                Pass();
            }
        }
    }

    protected override void OnCreate() =>
        _children = [.. GetComponentsInChildren<IRenderer<LeaderBoardEntryVO>>(includeInactive: true).Where(child => child != this)];

    protected override void OnStart()
    {
        _started = true;
        if (Data is not null)
        {
            Pass();
        }
    }

    private void Pass() => _children.ForEach(child => child.Data = Data);
}

/// <summary>Draws the row's crest through a club of its own, which it keeps while the rows are of the same owner.</summary>
public sealed class LeaderBoardClubLogoRenderer : LeaderBoardEntryRenderer
{
    private ClubVO? _club;

    protected override void Render(LeaderBoardEntryVO? entry)
    {
        if (entry is null)
        {
            return;
        }

        _club = IsSameOwner(_club, entry) ? Reuse(_club!, entry) : Make(entry);
        GetComponentInChildren<ClubLogoRenderer>(includeInactive: true)?.Data = _club;
    }

    private static bool IsSameOwner(ClubVO? club, LeaderBoardEntryVO entry) => club is not null
        && (club.player is null ? string.IsNullOrEmpty(entry.userId) : club.player.id?.oid == entry.userId);

    private static ClubVO Reuse(ClubVO club, LeaderBoardEntryVO entry)
    {
        club.player?.displayName = entry.userName ?? "";
        (club.isNpc, club.name, club.logoName, club.logoTintData) = (string.IsNullOrEmpty(entry.userId), entry.clubName, entry.clubLogo, entry.logoTint);
        return club;
    }

    private static ClubVO Make(LeaderBoardEntryVO entry) => new()
    {
        name = entry.clubName,
        id = entry.clubId ?? new ObjectId(null),
        isMockClub = true,
        isNpc = string.IsNullOrEmpty(entry.userId),
        player = string.IsNullOrEmpty(entry.userId) ? null : new() { id = entry.userId, displayName = entry.userName ?? "" },
        logoName = entry.clubLogo,
        logoTintData = entry.logoTint,
        updateTimeStamp = GameTimer.Now,
    };
}
