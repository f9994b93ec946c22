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

    private MatchTactic? _shown;
    private Enum? _shownOption;

    /// <summary>Without options, a dash.</summary>
    public void Render(MatchTactic tactic, TacticsOptions? options)
    {
        SceneObject.SetActive(true);
        var option = options is null ? null : tactic.Read(options);

        // The settings are shown again at every step of a match: an option's icon and name are looked up when it changes.
        if (ReferenceEquals(_shown, tactic) && Equals(_shownOption, option))
        {
            return;
        }

        (_shown, _shownOption) = (tactic, option);
        icon.SpriteName = option is null ? null : TacticNames.Icon(option, tactic.Type);
        valueLabel?.Text = option is null ? "-" : TacticNames.Name(option, tactic.Type);
    }

    public void Hide() => SceneObject.SetActive(false);
}
