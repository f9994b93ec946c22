using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ConfiguredCup = Generated.Tallis.Modules.Competition.CupConfiguration.Types.Cup;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;

/// <summary>The name of a cup.</summary>
public sealed class CupTypeRenderer : LabelRenderer, IRenderer<ConfiguredCup>
{
    public ConfiguredCup? Data
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                RenderType(value.Type);
            }
        }
    }

    public void RenderType(CupType cupType) => WidgetUtils.LocalizeLabel(label, $"tournament_type_{cupType.ToString().CamelCaseToUnderScore()}");
}

/// <summary>The trophy of a cup; nothing for an unknown cup.</summary>
public sealed class CupTypeSpriteRenderer : Component
{
    public Sprite sprite { get => field ??= GetComponent<Sprite>()!; init; }

    public void Render(CupType cupType)
    {
        SceneObject.SetActive(cupType != CupType.UnknownCupType);
        if (cupType != CupType.UnknownCupType)
        {
            // The sprite names have no underscore in the type, unlike the texts.
            sprite.SpriteName = $"trophy_cup_{cupType.ToString().ToLowerInvariant()}";
        }
    }
}
