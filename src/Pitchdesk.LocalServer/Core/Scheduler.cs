namespace Pitchdesk.LocalServer;

internal sealed record ScheduledJob(string Name, string Key, DateTimeOffset Due);

/// <summary>The stored list of work that falls due later. A job is a registered name and the key that it is run with.</summary>
internal sealed class Scheduler(Database database)
{
    private readonly Dictionary<string, Action<string>> _jobs = [];

    /// <summary>The job that is due first; among equals, the one that was scheduled first.</summary>
    public ScheduledJob? Next => database.Query(
        "SELECT name, key, due FROM jobs ORDER BY due, rowid LIMIT 1",
        row => new ScheduledJob(row.GetString(0), row.GetString(1), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(2))))
        .FirstOrDefault();

    public void Register(string name, Action<string> run) => _jobs.Add(name, run);

    public void Schedule(string name, string key, DateTimeOffset due)
    {
        if (!_jobs.ContainsKey(name))
        {
            throw new InvalidOperationException($"No job \"{name}\" is registered.");
        }

        database.Execute("INSERT OR REPLACE INTO jobs VALUES ($1, $2, $3)", name, key, due.ToUnixTimeMilliseconds());
    }

    public void Cancel(string name, string key) => database.Execute("DELETE FROM jobs WHERE name = $1 AND key = $2", name, key);

    /// <summary>Cancels every job of the key, whatever its name.</summary>
    public void CancelAll(string key) => database.Execute("DELETE FROM jobs WHERE key = $1", key);

    /// <summary>How many jobs of the name are planned.</summary>
    public long Count(string name) => database.Query("SELECT COUNT(*) FROM jobs WHERE name = $1", row => row.GetInt64(0), name)[0];

    /// <summary>Takes the job off the list and runs it, so that it can schedule itself again.</summary>
    public void Run(ScheduledJob job)
    {
        Cancel(job.Name, job.Key);
        _jobs[job.Name](job.Key);
    }
}
