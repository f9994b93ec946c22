/*
 * Binds each row type to a concrete column renderer. Nothing here has to be registered:
 * DynamicColumRenderer<T>.GetConcreteImplementation searches its own assembly for a type whose
 * direct base is the renderer of that item type, and ListView<T> creates it for rows that lack
 * one. A ListView<ClubVO>, for example, gets ClubDynamicColumnRenderer. A subclass therefore has
 * to derive directly from the generic class and keep a parameterless constructor.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using mvcs.academy.model;

namespace com.brambleworks.pitchdesk.util;

// The column renderers of the game's row types. One that adds behaviour lies with its feature.
public sealed class FieldPlayerDynamicColumRenderer : DynamicColumRenderer<FieldPlayerVO>;

public sealed class ClubDynamicColumnRenderer : DynamicColumRenderer<ClubVO>;

public sealed class LeagueStatisticsDynamicColumnRenderer : DynamicColumRenderer<LeagueStatisticsVO>;

public sealed class TournamentStatisticsDynamicColumnRenderer : DynamicColumRenderer<TournamentStatisticsVO>;

public sealed class LetterDynamicColumnRenderer : DynamicColumRenderer<LetterVO>;

public sealed class FieldPlayerNegotiationDynamicColumnRenderer : DynamicColumRenderer<NegotiationVO>;

public sealed class LeaderBoardEntryDynamicColumnRenderer : DynamicColumRenderer<LeaderBoardEntryVO>;

public sealed class BudgetTransactionDynamicColumnRenderer : DynamicColumRenderer<TransactionVO>;

public sealed class TransferOverviewEntryDynamicColumnRenderer : DynamicColumRenderer<TransferOverviewEntryVO>;

public sealed class IngameNewsColumnRenderer : DynamicColumRenderer<IngameNewsVO>;

public sealed class ClubStatisticDynamicColumnRenderer : DynamicColumRenderer<ClubStatisticVO>;

public sealed class FieldPlayerLeagueStatisticsColumnRenderer : DynamicColumRenderer<FieldPlayerLeagueStatisticVO>;

/// <summary>Also hands the entry's player to the cells, so that the squad's columns serve here too.</summary>
public sealed class DraftPlayerEntryVOColumnRenderer : DynamicColumRenderer<DraftPlayerEntryVO>
{
    public override void Render()
    {
        // Serves the cells that render the entry itself; the next call serves those that render
        // its player. A cell tree may hold both kinds.
        base.Render();
        // The declared type of fieldPlayer decides which renderers are found. Without data they
        // receive null, so a reused row does not keep showing the former player.
        RenderCells(Data?.fieldPlayer);
    }
}

/// <summary>Also hands the entry's player to the cells, so that the squad's columns serve here too.</summary>
public sealed class AcademyPlayerEntryVOColumnRenderer : DynamicColumRenderer<AcademyPlayerEntryVO>
{
    public override void Render()
    {
        // Fills the cells for the academy entry first, then those for its player.
        base.Render();
        RenderCells(Data?.fieldPlayer);
    }
}
