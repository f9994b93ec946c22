/*
 * Shows a player's name, age and flag, whether he is online and whether he plays in the same
 * league. The label cells only supply a text or a key, while the other cells colour or fill a
 * widget in UpdateData. The league test comes in as an injected delegate, so the cell does not
 * know how it is decided.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// The cells that say who a player is.

/// <summary>The name in capitals, optionally followed by the best position.</summary>
public class FieldPlayerNameRenderer : LabelCell<FieldPlayerVO>
{
    public bool fullName { get; init; }

    public bool appendBestPosition { get; init; }

    /// <summary>
    /// Capitals follow the rules of the current culture. The position is added after that and keeps
    /// its own case: Berg with the short position Gk gives BERG(Gk).
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) =>
        (fullName ? item.Name : item.lastName).ToUpper(CultureInfo.CurrentCulture)
        + (appendBestPosition ? $"({FieldPlayerUtil.GetLocalizedShortPosition(item.bestPosition)})" : "");
}

public class FieldPlayerFirstNameRenderer : LabelCell<FieldPlayerVO>
{
    protected override string TextOf(FieldPlayerVO item) => item.firstName;
}

public class FieldPlayerLastNameRenderer : LabelCell<FieldPlayerVO>
{
    protected override string TextOf(FieldPlayerVO item) => item.lastName;
}

public class FieldPlayerAgeRenderer : SortableLabelCell<FieldPlayerVO>
{
    protected override IComparable KeyOf(FieldPlayerVO item) => item.age;
}

/// <summary>The country's flag.</summary>
public class FieldPlayerCountrySpriteRenderer : Cell<FieldPlayerVO>
{
    protected override void UpdateData()
    {
        // Without a player the last flag stays in place.
        if (Data is not null)
        {
            GetComponentInChildren<Sprite>()!.SpriteName = Flags.SpriteOf(Data.countryCode);
        }
    }
}

/// <summary>A dot that is lit while the player's manager is online.</summary>
public class FieldPlayerOnlineStateRenderer : Cell<FieldPlayerVO>, IComparer<FieldPlayerVO>
{
    public Color onlineColor { get; init; } = Palette.Good;

    /// <summary>
    /// The dot is dimmed, not hidden, when the manager is offline.
    /// </summary>
    public Color offlineColor { get; init; } = Color.White.WithAlpha(0.1f);

    public int Compare(FieldPlayerVO? x, FieldPlayerVO? y) => FieldPlayerUtil.OnlineSorter(x, y);

    protected override void UpdateData() =>
        GetComponentInChildren<Sprite>()!.Color = FieldPlayerUtil.IsOnline(Data) ? onlineColor : offlineColor;
}

/// <summary>Colours a widget for players of the manager's own league.</summary>
public class FieldPlayerFromSameLeagueRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    /// <summary>
    /// Read before the first change, since the target may later hold the league colour.
    /// </summary>
    private Color? _defaultColor;

    public delegate bool IsFromSameLeague(FieldPlayerVO fieldPlayer);

    [Inject] public IsFromSameLeague IsSameLeague { get; set; } = null!;

    public required Widget target { get; init; }

    public Color sameLeagueColor { get; init; } = Palette.Info;

    protected override void UpdateData()
    {
        _defaultColor ??= target.Color;
        // Without a player the colour is left as it is; a player of another league brings the
        // default back.
        target.Color = Data is null ? target.Color : IsSameLeague(Data) ? sameLeagueColor : _defaultColor.Value;
    }
}
