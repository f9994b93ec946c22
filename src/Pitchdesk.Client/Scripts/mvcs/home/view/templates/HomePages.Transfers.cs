/*
 * Leaves the transfers page wholly to TransfersTiles, whose array becomes the page's content.
 */
using com.brambleworks.pitchdesk.mvcs.transfer.view.templates;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    private static SceneObject[] TransfersPage() => TransfersTiles.Page();
}
