using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.api;

/// <summary>A store of value objects keyed by their id.</summary>
public interface IModel<T>
    where T : BaseVO
{
    /// <summary>Stores the value object unless its id is already stored: it never replaces.</summary>
    void Add(T? vo);

    void Add(IEnumerable<T>? vos);

    void Remove(T? vo);

    void RemoveAll();

    bool ContainsId([NotNullWhen(true)] ObjectId? id);

    /// <summary>For an unknown id, stores and returns an empty placeholder that a later update fills in.</summary>
    [return: NotNullIfNotNull(nameof(id))]
    T? GetById(ObjectId? id);

    T? GetRandom();

    T? GetRandom(Random rng);

    /// <summary>A new list of the value objects that have been filled; placeholders are left out.</summary>
    List<T> GetAll();

    /// <summary>Whether a filled value object passes the test. A store that can walks itself in place, without a copy.</summary>
    bool Exists(Func<T, bool> match) => GetAll().Exists(vo => match(vo));
}
