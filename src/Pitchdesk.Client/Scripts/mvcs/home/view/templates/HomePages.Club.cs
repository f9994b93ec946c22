/*
 * Lays out the club page as one row of three columns that fills the page. The last column has a
 * flex of 1.2, and only its budget tile stretches, so the history and season pass tiles take the
 * height they need.
 */
using com.brambleworks.pitchdesk.mvcs.budget.view.templates;
using com.brambleworks.pitchdesk.mvcs.editClub.view.templates;
using com.brambleworks.pitchdesk.mvcs.newsCenter.view.templates;
using com.brambleworks.pitchdesk.mvcs.seasonPass.view.templates;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    private static SceneObject[] ClubPage() =>
        [
            Kit.Columns(Gap.Medium,
                    EditClubTemplates.ClubTile().Flex(),
                    Kit.Column(Gap.Medium, EditClubTemplates.KitTile().Flex(), NewsTemplates.Tile().Flex()).Flex(),
                    Kit.Column(Gap.Medium, BudgetTemplates.BudgetTile().Flex(), BudgetTemplates.HistoryTile(), SeasonPassTemplates.Tile()).Flex(1.2f))
                .Flex(),
        ];
}
