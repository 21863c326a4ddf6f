using Game.Battle.Flow;

namespace Workbench.Soak;

/// <summary>Lets the monkey play under the watchdog's eye, through launch after launch on one save.</summary>
public sealed class SoakRun
{
    /// <summary>Long enough for the watchdog to see a leak build up.</summary>
    private const double MeanLaunchSeconds = 900;

    /// <summary>Painting every frame would take far longer than playing it.</summary>
    private const int ActsPerPainting = 20;

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Tally _tally = new();

    private SoakRun(HeadlessGame game, int seed) => (_game, _random) = (game, new Random(seed));

    /// <exception cref="InvalidOperationException">It found a fault. The message says when, the inner exception what.</exception>
    public static Tally Play(HeadlessOptions options, double minutes)
    {
        using var game = new HeadlessGame(options);
        var run = new SoakRun(game, options.Seed);
        try
        {
            run.PlayUntil(minutes * 60);
            return run._tally;
        }
        catch (Exception fault)
        {
            var where = $"seed {options.Seed}, profile {options.Settings.Profile}, screen {game.Screen}";
            throw new InvalidOperationException($"A fault after {game.SecondsPlayed / 60:0.00} minutes ({where}).", fault);
        }
    }

    private void PlayUntil(double end)
    {
        // The first launch is cut short, so that even a brief run comes back to a save of its own.
        PlayLaunch(Math.Min(end / 4, NextLaunchSeconds()), end);
        while (_game.SecondsPlayed < end)
        {
            _tally.Count("restarts");
            _game.Restart(away: TimeSpan.FromHours(_random.GetItems([0, 0.01, 0.5, 5, 30, 24 * 40], 1)[0]));
            PlayLaunch(NextLaunchSeconds(), end);
        }
    }

    private double NextLaunchSeconds() => -Math.Log(1 - _random.NextDouble()) * MeanLaunchSeconds;

    private void PlayLaunch(double seconds, double end)
    {
        var quitAt = _game.SecondsPlayed + seconds;
        var monkey = new Monkey(_game, _random, _tally);
        _game.RunUntil(() => _game.Screen is not null, "the main scene");
        var watchdog = new Watchdog(_game, _tally);
        CountWhatIsReached();

        // A launch that seems stuck is played on, for a restart would hide what holds it.
        while ((_game.SecondsPlayed < Math.Min(quitAt, end) || watchdog.IsSuspicious) && !_game.Runtime.QuitRequested)
        {
            monkey.Act(mayQuit: !watchdog.IsSuspicious);
            watchdog.Check();
            if (_random.Next(ActsPerPainting) == 0)
            {
                _game.Paint();
            }
        }
    }

    private void CountWhatIsReached()
    {
        var match = _game.Match;
        match.GameStarted += () => _tally.Count("matches");
        match.GameStarted += () => _tally.KeepHighest("furthest_stage", match.AbsoluteLevelNum);
        match.GameStopped += type => _tally.Count(type switch
        {
            GameplayController.StopType.Win => "matches_won",
            GameplayController.StopType.Lose => "matches_lost",
            _ => "matches_left",
        });

        // The publisher's cards are made as they are needed, so they are looked for rather than listened to.
        _game.Runtime.Scenes.Lasting.Add(new ViewCounter(_tally));
    }

    private sealed class ViewCounter(Tally tally) : Component
    {
        private const int FramesBetweenLooks = 15;

        private HashSet<string> _shown = [];

        protected override void OnLateFrame()
        {
            if (Clock.Frame % FramesBetweenLooks != 0)
            {
                return;
            }

            HashSet<string> shown =
            [
                .. Runtime.Scenes.Objects()
                    .Where(each => each.Find<ScreenView>() is { IsShown: true } || each.Find<Modal>() is not null)
                    .Select(each => each.Name),
            ];
            foreach (var name in shown.Except(_shown))
            {
                tally.Count($"shown_{name}");
            }

            _shown = shown;
        }
    }
}
