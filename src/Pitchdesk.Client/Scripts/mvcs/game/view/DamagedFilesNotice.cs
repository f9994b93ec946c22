using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Tells the player once which saved files were found damaged at the start, and where they are now.</summary>
public sealed class DamagedFilesNotice : Component
{
    protected override void OnStart()
    {
        if (Application.SetAsideFiles.Count > 0)
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Format("dialog_body_files_set_aside", string.Join('\n', Application.SetAsideFiles)),
                VellLocalization.Get("dialog_headline_files_set_aside"));
            Application.SetAsideFiles.Clear();
        }
    }
}
