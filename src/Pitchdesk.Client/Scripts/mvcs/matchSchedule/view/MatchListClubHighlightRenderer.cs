/*
 * Switches the highlight on when the injected delegate recognises either club of the match, and
 * off when there is no match. MatchListMediator binds that delegate for the rows of its list.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Highlights the row of a match in which the own club plays.</summary>
public sealed class MatchListClubHighlightRenderer : Component, IRenderer<MatchVO>, IInjectableListElement
{
    public delegate bool IsMyClubProvider(ClubVO? club);

    [Inject] public IsMyClubProvider GetIsMyClub { get; set; } = null!;

    public required SceneObject highlight { get; init; }

    public MatchVO? Data
    {
        get;
        set
        {
            field = value;
            // A value set before the component has started is just stored; OnStart then draws it.
            // Later values are drawn at once.
            if (IsStarted)
            {
                Render();
            }
        }
    }

    protected override void OnStart() => Render();

    private void Render() =>
        highlight.TrySetActive(Data is { } match && (GetIsMyClub(match.clubHome) || GetIsMyClub(match.clubGuest)));
}
