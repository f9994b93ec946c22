using com.brambleworks.pitchdesk.mvcs.tactics.view.ui;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>The icon and the name of a tactic option's value.</summary>
public class UITacticOptionRenderer : Component
{
    public required Sprite icon { get; init; }

    public Label? valueLabel { get; init; }

    /// <summary>Without options, a dash.</summary>
    public void Render(MatchTactic tactic, TacticsOptions? options)
    {
        SceneObject.SetActive(true);
        icon.SpriteName = options is null ? null : TacticNames.Icon(tactic.Read(options), tactic.Type);
        valueLabel?.Text = options is null ? "-" : TacticNames.Name(tactic.Read(options), tactic.Type);
    }

    public void Hide() => SceneObject.SetActive(false);
}
