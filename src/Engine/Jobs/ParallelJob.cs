namespace Engine.Jobs;

/// <summary>Work on one scene object of many. It may move that object and must touch no other.</summary>
public interface IObjectJob
{
    void Execute(int index, SceneObject target);
}

/// <summary>Spreads a job over the worker threads and waits for it. Keep one and run it every frame: it allocates nothing.</summary>
public sealed class ParallelJob<TJob> : IThreadPoolWorkItem
    where TJob : struct, IObjectJob
{
    /// <summary>Fewer objects than this are moved before a worker has woken and fetched them from this thread's cache.</summary>
    private const int BatchSize = 1024;

    private TJob _job;
    private IReadOnlyList<SceneObject> _targets = [];
    private int _unclaimedBatches;
    private int _unfinishedBatches;

    public void Run(TJob job, IReadOnlyList<SceneObject> targets)
    {
        // Siblings share their parent's matrix, which is worked out on first use; that must not happen on two threads.
        for (var index = 0; index < targets.Count; index++)
        {
            targets[index].Parent?.RefreshMatrix();
        }

        var batches = (targets.Count + BatchSize - 1) / BatchSize;
        _job = job;
        _targets = targets;
        _unfinishedBatches = batches;
        Volatile.Write(ref _unclaimedBatches, batches);
        for (var worker = 1; worker < Math.Min(batches, Environment.ProcessorCount); worker++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        // This thread takes batches too, so a busy pool slows the frame no more than having no pool would.
        Execute();
        var spin = default(SpinWait);
        while (Volatile.Read(ref _unfinishedBatches) > 0)
        {
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    public void Execute()
    {
        while (Interlocked.Decrement(ref _unclaimedBatches) is >= 0 and var batch)
        {
            Guard.Run((Job: this, Batch: batch), static state => state.Job.RunBatch(state.Batch));
            Interlocked.Decrement(ref _unfinishedBatches);
        }
    }

    private void RunBatch(int batch)
    {
        for (var index = batch * BatchSize; index < Math.Min(_targets.Count, (batch + 1) * BatchSize); index++)
        {
            _job.Execute(index, _targets[index]);
        }
    }
}
