namespace Tarnis.Extensions;

/// <summary>A restartable routine.</summary>
public sealed class AsyncFunc(Component owner, Func<IEnumerator<Wait>> routine) : AsyncFuncBase(owner)
{
    public override event Action? Finished;

    public Func<IEnumerator<Wait>> Routine { get; } = routine;

    /// <summary>The routine runs up to its first wait before this returns.</summary>
    public void Start() => Restart(Process(Routine, () => Finished?.Invoke()));
}

/// <summary>A restartable routine that takes an argument.</summary>
public sealed class AsyncFunc<T>(Component owner, Func<T, IEnumerator<Wait>> routine) : AsyncFuncBase(owner)
{
    public override event Action? Finished;

    public Func<T, IEnumerator<Wait>> Routine { get; } = routine;

    /// <summary>The routine runs up to its first wait before this returns.</summary>
    public void Start(T arg) => Restart(Process(() => Routine(arg), () => Finished?.Invoke()));
}
