/*
 * Shows the texts of one friendly type and passes that type on when its button is pressed. Init
 * supplies the handler and the texts, while OnCreate connects the button.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.friendly;

/// <summary>Describes one kind of friendly and starts it.</summary>
public sealed class UIStartFriendlyTile : Component
{
    private Action<FriendlyType>? _onStartHandler;

    public required FriendlyType friendlyType { get; init; }

    public required Button startButton { get; init; }

    public required Label header { get; init; }

    public required Label description { get; init; }

    public required Label winBonusDescription { get; init; }

    public void Init(Action<FriendlyType> onStart)
    {
        _onStartHandler = onStart;
        // The three text keys share this stem, so a new friendly type needs a translation for each
        // suffix used below.
        var name = StringUtil.CamelCaseToUnderScore($"{friendlyType}");
        WidgetUtils.LocalizeLabel(header, $"{name}_name");
        WidgetUtils.LocalizeLabel(description, $"{name}_description");
        WidgetUtils.LocalizeLabel(winBonusDescription, $"{name}_on_win_bonus_description");
    }

    /// <summary>
    /// The field is read at the moment of the press, so Init may run later or replace the handler.
    /// Before Init a press does nothing.
    /// </summary>
    protected override void OnCreate() => startButton.OnClick.Add(() => _onStartHandler?.Invoke(friendlyType));
}
