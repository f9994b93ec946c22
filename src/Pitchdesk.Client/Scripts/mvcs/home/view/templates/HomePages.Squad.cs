/*
 * Fills the squad page with two rows. The lower one is fixed at half of TileRowHeight and the
 * upper one takes the remaining height; in both, the first tile has a flex of 2 and so the larger
 * share.
 */
using com.brambleworks.pitchdesk.mvcs.injury.view.templates;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.view.templates;
using com.brambleworks.pitchdesk.mvcs.training.view.templates;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    private static SceneObject[] SquadPage() =>
    [
        Kit.Columns(Gap.Medium,
            SquadPreviewTemplates.Tile().Flex(2),
            Kit.Column(Gap.Medium, SquadDynamicTemplates.Tile().Flex(), InjuryTemplates.Tile().Flex()).Flex()).Flex(),
        Kit.Columns(Gap.Medium, PlayerStatisticsTile().Flex(2), TrainingTemplates.Tile().Flex()).Height(TileRowHeight / 2),
    ];
}
