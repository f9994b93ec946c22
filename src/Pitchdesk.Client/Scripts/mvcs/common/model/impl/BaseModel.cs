using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.impl;

/// <summary>The standard store of value objects, and the base of the feature models. Safe to use from several threads.</summary>
public class BaseModel<T> : IModel<T>
    where T : BaseVO, new()
{
    private readonly Dictionary<ObjectId, T> _idDict = [];

    /// <summary>A copy of everything stored, placeholders included.</summary>
    protected List<T> Stored
    {
        get
        {
            lock (_idDict)
            {
                return [.. _idDict.Values];
            }
        }
    }

    /// <summary>
    /// Whether anything stored, placeholders included, matches: without the copy that <see cref="Stored"/> makes, for
    /// what is asked often, as a match asks at every step whether the player has seen a moment.
    /// </summary>
    protected bool AnyStored<TState>(TState state, Func<T, TState, bool> matches)
    {
        lock (_idDict)
        {
            foreach (var vo in _idDict.Values)
            {
                if (matches(vo, state))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The stored value that passes the test and beats every other that does, the first of equals; placeholders take
    /// part. It walks the store in place, for questions that are asked in every frame.
    /// </summary>
    protected T? Best<TState>(TState state, Func<T, TState, bool> passes, Func<T, T, bool> beats)
    {
        lock (_idDict)
        {
            T? best = null;
            foreach (var vo in _idDict.Values)
            {
                if (passes(vo, state) && (best is null || beats(vo, best)))
                {
                    best = vo;
                }
            }

            return best;
        }
    }

    public virtual void Add(T? vo)
    {
        if (vo is not null)
        {
            Store(vo.id, vo);
        }
    }

    public virtual void Add(IEnumerable<T>? vos)
    {
        foreach (var vo in vos ?? [])
        {
            Add(vo);
        }
    }

    public virtual void Remove(T? vo)
    {
        if (vo is null)
        {
            return;
        }

        lock (_idDict)
        {
            _idDict.Remove(vo.id);
        }
    }

    public virtual void RemoveAll()
    {
        lock (_idDict)
        {
            _idDict.Clear();
        }
    }

    public virtual bool ContainsId([NotNullWhen(true)] ObjectId? id)
    {
        lock (_idDict)
        {
            return id is not null && _idDict.ContainsKey(id);
        }
    }

    [return: NotNullIfNotNull(nameof(id))]
    public virtual T? GetById(ObjectId? id)
    {
        if (id is null)
        {
            return null;
        }

        lock (_idDict)
        {
            if (!_idDict.TryGetValue(id, out var vo))
            {
                vo = new T { id = id };
                _idDict.Add(id, vo);
            }

            return vo;
        }
    }

    public virtual T? GetRandom() => GetRandom(Random.Shared);

    public virtual T? GetRandom(Random rng) => Stored is [_, ..] stored ? stored[rng.Next(0, stored.Count)] : null;

    public virtual List<T> GetAll() => Stored.FindAll(vo => vo.updateTimeStamp.HasValue);

    public bool Exists(Func<T, bool> match) =>
        Best(match, static (vo, test) => vo.updateTimeStamp.HasValue && test(vo), static (_, _) => false) is not null;

    /// <summary>Whatever is already stored under the id stays.</summary>
    protected void Store(ObjectId id, T vo)
    {
        lock (_idDict)
        {
            _idDict.TryAdd(id, vo);
        }
    }
}
