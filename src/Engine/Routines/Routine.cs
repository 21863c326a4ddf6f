/*
 * Runs nested iterators as one routine, with the innermost on top of the stack. Resume steps the
 * top until it yields a real wait, which is stored with its frame and end time; the scheduler then
 * calls ResumeIfDue and ResumeAtEndOfFrame to go on.
 */
namespace Engine.Routines;

/// <summary>A run of steps that is spread over frames. One that throws is logged and ends.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _epoch;
    private readonly Clock _clock;
    private readonly Stack<IEnumerator<Wait>> _steps = new(2);
    private bool _isOver;
    private Wait _wait;
    private long _waitFrame;
    private double _waitEnd;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        (_owner, _epoch, _clock) = (owner, owner.RoutineEpoch, clock);
        _steps.Push(steps);
    }

    public bool IsRunning => !_isOver && _owner.IsAlive && _owner.RoutineEpoch == _epoch;

    /// <summary>Ends the run at its current wait, with whatever is nested in it.</summary>
    public void Stop() => _isOver = true;

    internal void Resume()
    {
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                // Or-ed in, so that a Stop made by the step itself holds even if outer steps
                // remain.
                _isOver |= _steps.Count == 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                _waitFrame = _clock.Frame;
                // Time depends on the kind of _wait, which must therefore be set before this.
                _waitEnd = Time + _wait.Duration - Clock.Tolerance;
                return;
            }
        }
    }

    internal void ResumeIfDue()
    {
        // The frame test makes a wait of zero seconds last until the next frame, and keeps a
        // condition from being asked in the frame that yielded it.
        if (IsRunning && _wait.Kind != WaitKind.EndOfFrame && _clock.Frame > _waitFrame
            && (_wait.Subject is Func<bool> condition ? condition() : Time >= _waitEnd))
        {
            Resume();
        }
    }

    internal void ResumeAtEndOfFrame()
    {
        if (_wait.Kind == WaitKind.EndOfFrame)
        {
            Resume();
        }
    }

    private double Time => _wait.Kind == WaitKind.RealTime ? _clock.RealTime : _clock.Now;
}
