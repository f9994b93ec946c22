/*
 * Switches a row's highlight object on or off by asking the injected GetIsMyClub about the row's
 * club.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Lights the own club's row.</summary>
public sealed class LeagueStatisticsClubHighlightRenderer : Component, IRenderer<LeagueStatisticsVO>, IInjectableListElement
{
    public delegate bool IsMyClubProvider(ClubVO? club);

    [Inject] public IsMyClubProvider GetIsMyClub { get; set; } = null!;

    public required SceneObject highlight { get; init; }

    public LeagueStatisticsVO? Data
    {
        get;
        // The row is stored first. A null row passes a null club on, so the provider has to answer
        // for null too.
        set => highlight.SetActive(GetIsMyClub((field = value)?.club));
    }
}
