using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    private static SceneObject[] ClubPage() => [];
}
