/*
 * Holds the player's entry and club and hands them to the renderers below it. OnCreate collects
 * these into one list for entries and one for clubs, and each setter stores its value and renders
 * both. Before OnCreate the lists are empty and a setter only stores, which is why OnCreate
 * renders an entry that is already there.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>The player's own row, kept in sight below the board with the same parts as its rows.</summary>
public sealed class MyLeaderBoardEntryView : View
{
    private List<IRenderer<LeaderBoardEntryVO>> _childRenderer = [];
    private List<IRenderer<ClubVO>> _clubRenderer = [];

    public LeaderBoardEntryVO? Entry { get; private set; }

    public ClubVO? Club { get; private set; }

    public void SetEntry(LeaderBoardEntryVO entry)
    {
        Entry = entry;
        Render();
    }

    public void SetClub(ClubVO? club)
    {
        Club = club;
        Entry = LeaderBoardUtil.FillWithClubData(Entry, club);
        Render();
    }

    protected override void OnCreate()
    {
        // Inactive parts are collected too, since the search is not repeated when they are
        // switched on.
        _childRenderer = [.. GetComponentsInChildren<IRenderer<LeaderBoardEntryVO>>(includeInactive: true).Where(part => part != (object)this)];
        _clubRenderer = [.. GetComponentsInChildren<IRenderer<ClubVO>>(includeInactive: true).Where(part => part != (object)this)];
        if (Entry is not null)
        {
            Render();
        }
    }

    private void Render()
    {
        _childRenderer.ForEach(part => part.Data = Entry);
        _clubRenderer.ForEach(part => part.Data = Club);
    }
}
