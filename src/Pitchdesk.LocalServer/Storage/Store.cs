namespace Pitchdesk.LocalServer;

/// <summary>Runs transactions over the documents, and knows which of them were read and which changed.</summary>
internal sealed class Store(Database database)
{
    private readonly Dictionary<string, IDocuments> _kinds = [];
    private readonly HashSet<IDocuments> _touched = [];
    private HashSet<DocumentId> _changes = [];
    private HashSet<DocumentId>? _reads;

    public Database Database => database;

    public bool InTransaction { get; private set; }

    public Documents<T> Documents<T>(string kind) where T : class
    {
        if (!_kinds.TryGetValue(kind, out var documents))
        {
            _kinds[kind] = documents = new Documents<T>(this, kind);
        }

        return documents as Documents<T> ?? throw new InvalidOperationException($"\"{kind}\" is the kind of another type.");
    }

    /// <summary>
    /// Commits everything that the work changes, or nothing if it throws. If the work wrote anything,
    /// <paramref name="written"/> gets its result before the commit, and may write more in the same transaction.
    /// </summary>
    public T Transact<T>(Func<T> work, Action<T>? written = null)
    {
        database.Execute("BEGIN");
        InTransaction = true;
        try
        {
            var writes = database.TotalChanges;
            var result = work();
            var changes = _touched.SelectMany(documents => documents.WriteChanges()).ToList();
            if (written is not null && database.TotalChanges != writes)
            {
                written(result);
            }

            database.Execute("COMMIT");
            _changes.UnionWith(changes);
            return result;
        }
        catch
        {
            foreach (var documents in _touched)
            {
                documents.Forget();
            }

            database.RollBack();
            throw;
        }
        finally
        {
            _touched.Clear();
            InTransaction = false;
        }
    }

    /// <summary>Removes the documents of the key of every kind, such as all that an account has.</summary>
    public void RemoveEverywhere(string key)
    {
        foreach (var documents in _kinds.Values)
        {
            documents.Remove(key);
        }
    }

    /// <summary>Runs the work and adds every document that it looks at to <paramref name="reads"/>.</summary>
    public T RecordReads<T>(HashSet<DocumentId> reads, Func<T> work)
    {
        _reads = reads;
        try
        {
            return work();
        }
        finally
        {
            _reads = null;
        }
    }

    /// <summary>The documents that were changed by commits since the last call.</summary>
    public HashSet<DocumentId> TakeChanges()
    {
        var changes = _changes;
        _changes = [];
        return changes;
    }

    public void Touch(IDocuments documents, DocumentId id)
    {
        if (!InTransaction)
        {
            throw new InvalidOperationException($"\"{id.Kind}\" was used outside a request, a job or a transaction.");
        }

        _touched.Add(documents);
        _reads?.Add(id);
    }
}
