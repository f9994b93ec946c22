using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>Marks one position of the formation on the pitch, and holds the card of the player in it.</summary>
public sealed class UiFieldPlayerSlot : Component
{
    /// <summary>The index of the lineup's slot.</summary>
    public int id { get; set; }

    public UIExtendedLocalize? label { get; init; }

    /// <summary>Each indicator with the least boost that it stands for.</summary>
    public Dictionary<SceneObject, float> boostedPositionIndicatorMap { get; init; } = [];

    public SceneObject[] toggleVisibleObjects { get; init; } = [];

    public Signal<FormationPositionVO> SelectSignal { get; } = new();

    /// <summary>It stays the slot's card while it is being dragged.</summary>
    public SceneObject? Card { get; set; }

    public FormationPositionVO? Position
    {
        get;
        set
        {
            field = value;
            label?.Localize(ShortNameKey(value?.FieldPosition ?? FieldPosition.None));
            SetLabelActive(true);
        }
    }

    public bool Visible
    {
        set => toggleVisibleObjects.TrySetActive(value);
    }

    public static string ShortNameKey(FieldPosition position) =>
        $"property_fieldplayer_position_{position.ToString().CamelCaseToUnderScore()}_short";

    public void SetLabelActive(bool isLabelActive)
    {
        if (label is not null && !toggleVisibleObjects.Contains(label.SceneObject))
        {
            label.SceneObject.SetActive(isLabelActive);
        }
    }

    /// <summary>Shows the highest indicator that this position's boost reaches.</summary>
    public void SetBoostedPositions(IDictionary<FieldPosition, float> boostedPositions)
    {
        DisableAllBoostedPositionIndicators();
        if (Position is not null && boostedPositions.TryGetValue(Position.FieldPosition, out var boost))
        {
            boostedPositionIndicatorMap.OrderBy(entry => entry.Value).LastOrDefault(entry => entry.Value <= boost).Key.TrySetActive(true);
        }
    }

    public void DisableAllBoostedPositionIndicators() => boostedPositionIndicatorMap.Keys.TrySetActive(false);

    public void OnButtonClick()
    {
        if (Position is not null)
        {
            SelectSignal.Dispatch(Position);
        }
    }

    protected override void OnCreate() => DisableAllBoostedPositionIndicators();
}
