using Game.Battle.Flow;
using Tarnis.Currency;

namespace Workbench.Soak;

/// <summary>Watches one launch for what must never happen, however it is played. Logged errors are the headless game's to catch.</summary>
public sealed class Watchdog
{
    private const double SuspiciousSeconds = 150;
    private const double StuckSeconds = 600;

    /// <summary>From a match's start until the camera and the fades have come to rest.</summary>
    private const double SettleSeconds = 2;

    /// <summary>A screen that is opened for the first time raises a count once and for good; only a leak does so this often.</summary>
    private const int MostLastingRises = 5;

    private readonly HeadlessGame _game;
    private readonly Tally _tally;
    private readonly Currency[] _currencies;
    private readonly ScreenGraph _graph;
    private readonly GameplayController _match;

    /// <summary>For each kind of thing, the counts that it has risen to and never fallen below since.</summary>
    private readonly Dictionary<string, Stack<int>> _floors = [];
    private ScreenNode? _screen;
    private double _screenSince;
    private double? _censusTime;

    public Watchdog(HeadlessGame game, Tally tally)
    {
        (_game, _tally, _graph, _screenSince) = (game, tally, game.Find<ScreenGraph>(), game.SecondsPlayed);
        (_currencies, _match) = (game.Currencies, game.Match);
        _match.GameStarted += () => _censusTime = game.Runtime.Clock.Now + SettleSeconds;
        _match.GameStopped += _ => _censusTime = null;
    }

    /// <summary>The game has been on one screen for longer than it takes to find the way on.</summary>
    public bool IsSuspicious => _game.SecondsPlayed - _screenSince > SuspiciousSeconds;

    private bool IsClockStoppedUnasked =>
        _game.Runtime.Clock.Delta != _game.Runtime.Clock.RealDelta && !_game.IsCardShown && !_game.IsShown("QuitPanel");

    /// <exception cref="InvalidOperationException">Says what is wrong.</exception>
    public void Check()
    {
        foreach (var currency in _currencies)
        {
            Require(currency.Amount >= 0 && float.IsInteger(currency.Amount), $"The balance of '{currency.Type}' is {currency}.");
        }

        CheckClock();
        CheckWayOn();
        if (_game.Runtime.Clock.Now >= _censusTime)
        {
            _censusTime = null;
            CheckGrowth(Census.Take(_game));
        }
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidOperationException(fault);
        }
    }

    private void CheckClock()
    {
        // The message that starts the clock again takes a frame or two to arrive.
        for (var frames = 0; IsClockStoppedUnasked; frames++)
        {
            Require(frames < 10, "The clock stands still, with no ad or quit prompt up.");
            _game.Step();
        }
    }

    private void CheckWayOn()
    {
        if (_graph.ActiveNode != _screen)
        {
            (_screen, _screenSince) = (_graph.ActiveNode, _game.SecondsPlayed);
        }

        Require(!_match.IsGameStarted || _screen?.Name is "Match" or "Leaving", $"A match runs behind the screen '{_screen?.Name}'.");
        Require(_game.SecondsPlayed - _screenSince < StuckSeconds, $"There is no way on from the screen '{_screen?.Name}'.");
    }

    private void CheckGrowth(Census census)
    {
        _tally.KeepHighest("most_objects", census.Objects.Length);
        _tally.KeepHighest("most_tweens", census.Tweens.Length);
        _tally.KeepHighest("most_handlers", census.Handlers.Length);
        var counts = census.Counts;
        foreach (var kind in counts.Keys.Union(_floors.Keys).ToArray())
        {
            _floors.TryAdd(kind, []);
            var (floors, count) = (_floors[kind], counts.GetValueOrDefault(kind));
            while (floors.TryPeek(out var floor) && floor >= count)
            {
                floors.Pop();
            }

            floors.Push(count);
            Require(floors.Count - 1 <= MostLastingRises, $"The {kind} grow from match to match: {string.Join(", ", floors.Reverse())}.");
        }
    }
}
