using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>A cell that writes one text about its row, and nothing without a row.</summary>
public abstract class StatisticLabelRenderer<T>(Func<T, object?> text) : LabelRenderer, IRenderer<T>
    where T : class
{
    public virtual T? Data
    {
        get;
        set
        {
            field = value;
            label.Text = value is null ? "" : $"{text(value)}";
        }
    }
}

/// <summary>A text cell whose column sorts, by the text's value unless another key is given.</summary>
public abstract class SortableLabelRenderer<T>(Func<T, IComparable?> key, Func<T, object?>? text = null)
    : StatisticLabelRenderer<T>(text ?? key), IComparer<T>
    where T : class
{
    public int Compare(T? x, T? y) => Comparer<IComparable>.Default.Compare(x is null ? null : key(x), y is null ? null : key(y));
}

/// <summary>A cell that shows the crest of its row's club, and sorts by the club's name.</summary>
public abstract class StatisticLogoRenderer<T>(Func<T, ClubVO?> club) : Component, IRenderer<T>, IComparer<T>
    where T : class
{
    public T? Data
    {
        get;
        set
        {
            field = value;
            GetComponentInChildren<ClubLogoRenderer>(includeInactive: true)!.Data = value is null ? null : club(value);
        }
    }

    public int Compare(T? x, T? y) =>
        string.Compare(x is null ? null : club(x)?.name, y is null ? null : club(y)?.name, StringComparison.CurrentCulture);
}
