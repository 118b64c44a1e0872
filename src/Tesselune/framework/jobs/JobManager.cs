namespace Tesselune.Framework;

/// <summary>Runs the jobs, and knows those that have a client.</summary>
public sealed class JobManager : MonoSingleton<JobManager>
{
    private static readonly PerRun<List<Job>> _jobs = new(() => []);

    /// <summary>Kills every job of the client.</summary>
    public static void Stop(object client)
    {
        if (!IsQuiting)
            _jobs.Value.FindAll(job => job.Client?.Target == client).ForEach(job => job.Kill());
    }

    public void AddJob(Job job) => _jobs.Value.Add(job);

    public void RemoveJob(Job job) => _jobs.Value.Remove(job);

    /// <summary>Drops every job where it stands; none reports its end.</summary>
    public void StopAll()
    {
        StopAllRoutines();
        _jobs.Value.Clear();
    }
}
