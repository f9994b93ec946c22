using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

/// <summary>The base of the parts that draw one aspect of a match card, or of one of its effects.</summary>
public abstract class CardRenderer<T> : Component, IRenderer<T>
    where T : class
{
    public T? Data
    {
        get;
        set => Render(field = value);
    }

    protected Label Label => field ??= GetComponentInChildren<Label>(includeInactive: true)!;

    protected abstract void Render(T? data);
}
