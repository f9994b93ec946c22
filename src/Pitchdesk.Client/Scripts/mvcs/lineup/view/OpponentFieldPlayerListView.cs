/*
 * Extends the player list with a switch for a loading indicator, which its mediator keeps on until
 * a snapshot with a lineup arrives.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The opponent's squad.</summary>
public sealed class OpponentFieldPlayerListView : FieldPlayerListView
{
    public SceneObject? loader { get; init; }

    public void SetLoadingStatus(bool loading) => loader.TrySetActive(loading);
}
