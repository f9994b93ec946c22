using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    private static SceneObject[] SquadPage() => [Kit.Spacer(), PlayerStatisticsTile().Flex(0).Height(TileRowHeight / 2)];
}
