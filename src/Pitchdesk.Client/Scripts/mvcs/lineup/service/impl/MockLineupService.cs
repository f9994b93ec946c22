/*
 * Builds formations and lineups in memory from the players that the model already holds. Loading
 * the formations writes the layout table into one existing formation and returns that one alone.
 * Loading a lineup makes a new object on each call, with places laid out on a simple grid and not
 * taken from the table. Saving and the remaining requests are left to the base class.
 */
using System.Globalization;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.impl;

/// <summary>Lines up a club's first eleven players, for running screens without a server.</summary>
public sealed class MockLineupService : OfflineLineupService
{
    private const string FormationId = "formation1";
    private const int LineupSize = 11;
    private const int Columns = 3;

    /// <summary>
    /// Index is the place in the formation's positions array, not the row in this table: 8 follows
    /// 5, and places 6 and 7 keep what the model holds.
    /// </summary>
    private static readonly (int Index, FieldPosition Position, float X, float Y)[] Layout =
    [
        (0, FieldPosition.Goalkeeper, 0, 0),
        (1, FieldPosition.LeftBack, -1, 0.3f),
        (2, FieldPosition.CenterBack, -0.5f, 0.2f),
        (3, FieldPosition.CenterBack, 0.5f, 0.2f),
        (4, FieldPosition.RightBack, 1, 0.3f),
        (5, FieldPosition.LeftMidfielder, -1, 0.6f),
        (8, FieldPosition.RightMidfielder, 1, 0.6f),
        (9, FieldPosition.Striker, -0.3f, 0.9f),
        (10, FieldPosition.Striker, 0.3f, 0.9f),
    ];

    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;

    private FormationVO Formation => formationModel.GetById(new ObjectId(FormationId));

    /// <summary>The formation model must already hold the formation with its eleven positions.</summary>
    public override IPromise<List<FormationVO>> LoadAllFormations()
    {
        foreach (var (index, position, x, y) in Layout)
        {
            // Replaces entries of an existing array or list by index, which is why the places must
            // be there beforehand.
            Formation.positions[index] = new FormationPositionVO { formationIdx = index, FieldPosition = position, position = new Vector2(x, y) };
        }

        Formation.updateTimeStamp = GameTimer.Now;
        return Promise.Resolved<List<FormationVO>>([Formation]);
    }

    public override IPromise<LineupVO?> LoadLineup(ClubVO club)
    {
        // Players are taken in the order in which the model returns them. A club with nine players
        // gets eleven slots all the same, the last two with a null player.
        var players = fieldPlayerModel.GetByClubId(club.id);
        return Promise.Resolved<LineupVO?>(new LineupVO
        {
            id = Random.Shared.Next().ToString(CultureInfo.InvariantCulture),
            club = club,
            formation = Formation,
            slots = [.. Enumerable.Range(0, LineupSize).Select(index => CreateSlot(index, players.ElementAtOrDefault(index)))],
        });
    }

    public override IPromise<ClubSnapshotVO> LoadClubSnapShot(ObjectId clubId) => Promise.Resolved(new ClubSnapshotVO());

    /// <summary>
    /// Places the slot on a grid of three columns. Index 7 gives row 2 and column 1, so x is 2 * 1
    /// / 3 - 1, about -0.33, and y is 2. The slot takes its player's best position, so nobody is
    /// out of position, and an empty slot counts as a centre back.
    /// </summary>
    private static LineupSlotVO CreateSlot(int index, FieldPlayerVO? player)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var position = new FormationPositionVO
        {
            FieldPosition = player?.bestPosition ?? FieldPosition.CenterBack,
            position = new Vector2((2f * column / Columns) - 1, row),
        };
        return new LineupSlotVO { formationSlot = position, SlotIndex = index, fieldPlayer = player };
    }
}
