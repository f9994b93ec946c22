using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>The badge of the clubs of the first hour. It stands in a row with the club's name, which it colours.</summary>
public sealed class ClubBadgeRenderer : Component, IRenderer<ClubVO>
{
    private Color? _defaultColor;

    public Label? label { get; init; }

    public Color activeColor { get; init; } = Palette.Gold;

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            SetBadgeActive(value is { earlyBird: true });
        }
    }

    public void SetBadgeActive(bool active)
    {
        SceneObject.SetActive(active);
        if (label is not null)
        {
            _defaultColor ??= label.Color;
            label.Color = active ? activeColor : _defaultColor.Value;
        }
    }

    protected override void OnStart() => SetBadgeActive(Data is { earlyBird: true });
}
