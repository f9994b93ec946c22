namespace Pitchdesk.LocalServer;

/// <summary>What the store needs of the documents of one kind when a transaction ends.</summary>
internal interface IDocuments
{
    /// <summary>Writes what differs from the stored state, and names it.</summary>
    List<DocumentId> WriteChanges();

    /// <summary>Drops the cache, which a failed transaction may have changed.</summary>
    void Forget();

    /// <summary>Removes the document of the key, if there is one.</summary>
    bool Remove(string key);
}
