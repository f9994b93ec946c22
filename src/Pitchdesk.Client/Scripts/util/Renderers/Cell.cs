using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Base of renderers that redraw whenever they are given an item.</summary>
public abstract class Cell<T> : Component, IRenderer<T> where T : class
{
    public T? Data
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    protected abstract void UpdateData();
}
