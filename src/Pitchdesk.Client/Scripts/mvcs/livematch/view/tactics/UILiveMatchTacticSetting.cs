using Pitchdesk.Client.Theme;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>One option of one club beside the pitch; it lights up while it is being revealed.</summary>
public sealed class UILiveMatchTacticSetting : UITacticOptionRenderer
{
    public required MatchTactic tactic { get; init; }

    public required bool isMine { get; init; }

    public required Box background { get; init; }

    /// <summary>Only the own settings have one.</summary>
    public Button? button { get; init; }

    public void SetActiveState(bool active) => background.BorderColor = active ? icon.Color : Palette.Line;
}
