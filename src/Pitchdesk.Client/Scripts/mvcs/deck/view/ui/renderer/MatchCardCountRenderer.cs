using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>How many copies of the card are not in the hand; hidden when there are none.</summary>
public sealed class MatchCardCountRenderer : CardRenderer<Card>, IInjectableListElement
{
    public delegate int AvailableCardCountProvider(Card? card);

    [Inject] public AvailableCardCountProvider GetCount { get; set; } = null!;

    protected override void Render(Card? data)
    {
        var count = GetCount(data);
        SceneObject.SetActive(count > 0);
        Label.Text = $"{count}";
    }
}
