using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>A command that runs several jobs and ends with the last of them.</summary>
public abstract class MultiJobCommand : Command
{
    private int _jobs;

    /// <summary>Counts a job and starts it. Each job calls <see cref="Release"/> once.</summary>
    public void Retain(Action job)
    {
        _jobs++;
        Retain();
        job();
    }

    public override void Release()
    {
        if (--_jobs <= 0)
        {
            FinalRelease();
        }
    }

    protected virtual void FinalRelease() => base.Release();
}
