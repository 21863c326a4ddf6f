namespace Tarnis.Extensions;

/// <summary>Runs one routine of a component, at most once at a time: starting it again stops the run in progress.</summary>
public abstract class AsyncFuncBase(Component owner)
{
    private int _runNumber;

    /// <summary>Raised at the end of every run that was not stopped. A handler may start the next run.</summary>
    public abstract event Action? Finished;

    public bool IsProcessing => RunHandle is not null;

    protected Component Owner { get; } = owner;

    /// <summary>Stays set when the owner stops its routines itself, until the next start or stop.</summary>
    protected Routine? RunHandle { get; private set; }

    public void Stop()
    {
        _runNumber++;
        RunHandle?.Stop();
        RunHandle = null;
    }

    protected void Restart(IEnumerator<Wait> process)
    {
        Stop();
        var runNumber = _runNumber;
        var handle = Owner.StartRoutine(process);

        // The first step has run by now, and may have finished this run, stopped it or begun another.
        if (runNumber != _runNumber)
        {
            handle.Stop();
        }
        else if (handle.IsRunning)
        {
            RunHandle = handle;
        }
    }

    /// <summary>The steps of one run: <paramref name="routine"/> to its end, then <paramref name="finish"/>.</summary>
    protected IEnumerator<Wait> Process(Func<IEnumerator<Wait>> routine, Action finish)
    {
        var runNumber = _runNumber;
        yield return Wait.For(routine());
        if (runNumber == _runNumber)
        {
            RunHandle = null;
            finish();
        }
    }
}
