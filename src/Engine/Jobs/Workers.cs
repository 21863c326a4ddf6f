using System.Collections.Concurrent;

namespace Engine.Jobs;

/// <summary>
/// Runs work off the main thread and hands the results over at the start of a frame. The tasks it returns complete there and
/// nowhere else, so a routine can wait for them.
/// </summary>
public sealed class Workers(bool inLockstep)
{
    private readonly ConcurrentQueue<Action> _inbox = new();
    private readonly List<Pending> _pending = [];

    public Task<T> Run<T>(Func<T> work) => Run(work, result => result);

    /// <summary>Runs <paramref name="work"/> on a worker thread, then <paramref name="finish"/> on the main thread.</summary>
    public Task<TResult> Run<T, TResult>(Func<T> work, Func<T, TResult> finish) => Track(Task.Run(work), finish, inLockstep);

    /// <summary>Hands over the result of something that waits on the outside world. No frame ever waits for it.</summary>
    public Task<T> Adopt<T>(Task<T> task) => Track(task, result => result, isAwaited: false);

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _inbox.Enqueue(action);

    internal void HandOver()
    {
        for (int index = 0, left = _pending.Count; left > 0; left--)
        {
            var pending = _pending[index];
            if (pending.IsAwaited || pending.Task.IsCompleted)
            {
                _pending.RemoveAt(index);
                pending.Complete();
            }
            else
            {
                index++;
            }
        }

        for (var left = _inbox.Count; left > 0 && _inbox.TryDequeue(out var action); left--)
        {
            Guard.Run(action, static posted => posted());
        }
    }

    private Task<TResult> Track<T, TResult>(Task<T> task, Func<T, TResult> finish, bool isAwaited)
    {
        var completion = new TaskCompletionSource<TResult>();
        _pending.Add(new Pending(task, isAwaited, () =>
        {
            try
            {
                completion.SetResult(finish(task.GetAwaiter().GetResult()));
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        }));
        return completion.Task;
    }

    private readonly record struct Pending(Task Task, bool IsAwaited, Action Complete);
}
