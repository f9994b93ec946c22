using Generated.Tallis.Modules.Deck;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>One pip for each tenth of stress that the card adds to its own team or takes from it.</summary>
public sealed class MatchCardStressRenderer : CardRenderer<Card>
{
    public required Widget[] pips { get; init; }

    public Color positiveColor { get; init; } = Palette.Fire;

    public Color negativeColor { get; init; } = Palette.Info;

    protected override void Render(Card? data)
    {
        var stress = data?.UserStress() ?? 0;
        foreach (var (index, pip) in pips.Index())
        {
            pip.Color = stress > 0 ? positiveColor : negativeColor;
            pip.SceneObject.SetActive(Math.Abs(stress * 10) > index);
        }
    }
}
