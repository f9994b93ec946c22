using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui;

/// <summary>The base of list elements that hand a card to the card renderers below them, once they have started.</summary>
public abstract class MatchCardElement<T> : Component, IRenderer<T>, IInjectableListElement
    where T : class
{
    private List<IRenderer<Card>>? _renderers;

    public virtual T? Data
    {
        get;
        set
        {
            field = value;
            if (_renderers is not null)
            {
                Render();
            }
        }
    }

    protected abstract Card? Card { get; }

    protected override void OnStart()
    {
        _renderers = GetComponentsInChildren<IRenderer<Card>>(includeInactive: true).FindAll(renderer => !ReferenceEquals(renderer, this));
        Render();
    }

    protected virtual void Render() => _renderers?.SetData(Card);
}
