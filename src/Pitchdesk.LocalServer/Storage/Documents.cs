using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The stored documents of one kind, by key: protocol messages, or plain classes kept as JSON.
/// Change a document in place; whatever a transaction fetched and changed is saved when it ends.
/// </summary>
public sealed class Documents<T> : IDocuments where T : class
{
    private const long CacheLimitBytes = 16 << 20;

    private readonly Store _store;
    private readonly string _kind;
    private readonly Dictionary<string, Entry> _cache = [];
    private readonly HashSet<string> _touched = [];
    private SortedSet<string>? _keys;
    private long _cachedBytes;

    internal Documents(Store store, string kind)
    {
        _store = store;
        _kind = kind;
    }

    /// <summary>All keys in ordinal order, which for ids of <c>NewId</c> is the order of their making.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            _store.Touch(this, new DocumentId(_kind, null));
            return [.. KeySet];
        }
    }

    private SortedSet<string> KeySet => _keys ??= new SortedSet<string>(
        _store.Database.Query("SELECT key FROM documents WHERE kind = $1", row => row.GetString(0), _kind),
        StringComparer.Ordinal);

    public bool Contains(string key)
    {
        _store.Touch(this, new DocumentId(_kind, key));
        return KeySet.Contains(key);
    }

    public T? Find(string key)
    {
        if (!Contains(key))
        {
            return null;
        }

        var entry = Touch(key);
        return entry.Value ??= DocumentFormat<T>.Read(entry.Stored!);
    }

    /// <summary>Fetches a document, and refuses the request as NOT_FOUND if there is none.</summary>
    public T Get(string key) => Find(key) ?? throw new Refusal(GameCode.NotFound, $"no {_kind} with the key {key}");

    public T GetOrAdd(string key, Func<T> create)
    {
        if (Find(key) is not { } document)
        {
            Put(key, document = create());
        }

        return document;
    }

    /// <summary>Fetches every document of the kind. Each is compared at the commit, so prefer keys on busy paths.</summary>
    public List<T> All() => [.. Keys.Select(Get)];

    public void Put(string key, T document)
    {
        Touch(key).Value = document;
        KeySet.Add(key);
    }

    public bool Remove(string key)
    {
        if (!Contains(key))
        {
            return false;
        }

        Touch(key).Value = null;
        return KeySet.Remove(key);
    }

    List<DocumentId> IDocuments.WriteChanges()
    {
        List<DocumentId> changes = [];
        foreach (var key in _touched)
        {
            var entry = _cache[key];
            var body = entry.Value is null ? null : DocumentFormat<T>.Write(entry.Value);
            if ((body is null) != (entry.Stored is null))
            {
                changes.Add(new DocumentId(_kind, null));
            }
            else if (body.AsSpan().SequenceEqual(entry.Stored))
            {
                continue;
            }

            Write(key, body);
            changes.Add(new DocumentId(_kind, key));
            _cachedBytes += (body?.Length ?? 0) - (entry.Stored?.Length ?? 0);

            // The next transaction reads the document from its bytes, so it never sees parts that are shared with
            // another document or values that would not survive a restart.
            _cache[key] = new Entry(body);
        }

        _touched.Clear();
        if (_cachedBytes > CacheLimitBytes)
        {
            ((IDocuments)this).Forget();
        }

        return changes;
    }

    void IDocuments.Forget()
    {
        _cache.Clear();
        _touched.Clear();
        _keys = null;
        _cachedBytes = 0;
    }

    private Entry Touch(string key)
    {
        _store.Touch(this, new DocumentId(_kind, key));
        _touched.Add(key);
        if (!_cache.TryGetValue(key, out var entry))
        {
            _cache[key] = entry = new Entry(Read(key));
            _cachedBytes += entry.Stored?.Length ?? 0;
        }

        return entry;
    }

    private byte[]? Read(string key) => _store.Database
        .Query("SELECT body FROM documents WHERE kind = $1 AND key = $2", row => row.GetFieldValue<byte[]>(0), _kind, key)
        .FirstOrDefault();

    private void Write(string key, byte[]? body)
    {
        if (body is null)
        {
            _store.Database.Execute("DELETE FROM documents WHERE kind = $1 AND key = $2", _kind, key);
        }
        else
        {
            _store.Database.Execute("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", _kind, key, body);
        }
    }

    private sealed class Entry(byte[]? stored)
    {
        public byte[]? Stored => stored;

        public T? Value { get; set; }
    }
}
