/*
 * Plays the game at random, one act at a time. Act first keeps track of whether a match is on,
 * then picks between filling in a form, watching a video, fighting and fidgeting, and the last
 * covers whatever else a pointer and keyboard can do. Choices are drawn from the one Random passed
 * in, so adding, removing or reordering a draw changes how a seed plays out. Touches made here end
 * in Release, which keeps the player from quitting when it may not.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Workbench.Campaign;

namespace Workbench.Soak;

/// <summary>A player who does whatever a pointer and a keyboard allow, at any moment, but with enough sense to get around.</summary>
internal sealed class Monkey(HeadlessGame game, Random random, Tally tally)
{
    private const double LongestMatchSeconds = 120;

    /// <summary>Of the times that it comes upon a button that ends the game. Taking them all, no launch would last.</summary>
    private const double QuitShare = 0.03;

    private static readonly string[] QuitButtons = ["Quit", "Refuse"];
    /// <summary>
    /// Includes an empty name, markup, and a surrogate pair followed by half of another.
    /// </summary>
    private static readonly string[] Names = ["测试", "李小明", "", "A&b=c", "<color=#FF0000><sprite=9>", "𠮷\ud800"];
    /// <summary>
    /// Besides the adult's number there are an empty one, one of 17 digits and one in full-width
    /// digits.
    /// </summary>
    private static readonly string[] Numbers = [HeadlessGame.AdultIdNumber, "", "11010519900101001", "110105199013450010", "１２３"];

    private GameplayController? _match;
    /// <summary>
    /// How this match is being fought, or null while none is on. The choice is made once and kept
    /// until the match ends.
    /// </summary>
    private Action? _fight;
    private double _matchStart;
    /// <summary>
    /// Settled at the start of each act, and read by Release.
    /// </summary>
    private bool _mayQuit;

    /// <summary>Does one thing, which takes from a frame to a few seconds.</summary>
    public void Act(bool mayQuit)
    {
        _mayQuit = mayQuit && random.NextDouble() < QuitShare;
        // Looked up at the first act and then kept, so a monkey belongs to one launch.
        _match ??= game.Match;
        if (!_match.IsGameStarted)
        {
            _fight = null;
        }
        else if (_fight is null)
        {
            (_fight, _matchStart) = (ChooseHowToFight(), game.SecondsPlayed);
        }

        if (game.CanPress("RealNameForm/Submit") && random.Next(3) == 0)
        {
            FillForm();
        }
        else if (game.IsVideoShown && random.Next(2) == 0)
        {
            tally.Count("videos_watched");
            game.WatchVideo();
        }
        else if (_fight is not null && game.SecondsPlayed - _matchStart < LongestMatchSeconds && game.CanPress("Hud/Leave")
            && random.Next(40) > 0)
        {
            _fight();
            game.Run(0.25);
        }
        else
        {
            Fidget();
        }
    }

    private void Fidget()
    {
        // The bounds add up, so each arm's share is the distance from the bound before it: 45 in
        // 100 for a single click, 12 for two or three. Positions are drawn only when the chosen
        // act runs.
        Action act = random.Next(100) switch
        {
            < 45 => () => Click(AnyControl(), times: 1),
            < 57 => () => Click(AnyControl(), times: random.Next(2, 4)),
            < 67 => () => Click(AnyPoint(), times: 1),
            < 73 => () => Drag(AnyPoint(), AnyPoint()),
            < 77 => () => Drag(AnyControl(), AnyControl()),
            < 82 => () => game.PressKey(Key.Back),
            < 87 => () => game.PressKey(AnyOf(Enum.GetValues<Key>())),
            < 89 => () => game.Runtime.Input.QueueScroll(random.Next(-5, 6)),
            < 92 => Minimise,
            < 95 => HoldThroughInterruption,
            _ => () => game.Run(random.NextDouble() * 4),
        };
        act();

        // Half of all acts follow at once on the last, while screens are still on their way.
        game.Step();
        game.Run(random.Next(2) == 0 ? 0 : random.NextDouble() * 0.6);
    }

    private Action ChooseHowToFight() => random.Next(10) switch
    {
        < 6 => new SteadyPlayer(game).Act,
        < 9 => SendAnywhere,
        _ => () => game.Run(1),
    };

    private void SendAnywhere()
    {
        var own = game.BuildingsOf(PlayerType.First);
        random.Shuffle(own);
        // Takes up to three of its own buildings. If it draws 0 or owns none, it tries to send
        // from a random building, whoever holds it, and the target may be one of the sources.
        game.Send([.. own.Take(random.Next(4)).DefaultIfEmpty(AnyOf(game.Level.Buildings))], AnyOf(game.Level.Buildings));
    }

    private void FillForm()
    {
        tally.Count("forms_filled");
        foreach (var (field, text) in new[] { ("RealNameForm/Name", AnyOf(Names)), ("RealNameForm/Number", AnyOf(Numbers)) })
        {
            // The form can close or be covered midway. It is then left as it is, without Enter.
            if (game.Objects(field).SingleOrDefault(HeadlessGame.IsPressable) is not { } box)
            {
                return;
            }

            game.Tap(HeadlessGame.MiddleOf(box));
            // The length is read once, before the first key, since the text shrinks as the loop
            // runs.
            for (var left = box.Get<TextField>().Text.Length; left > 0; left--)
            {
                game.PressKey(Key.Backspace);
            }

            game.Type(text);
        }

        game.PressKey(Key.Enter);
    }

    /// <summary>The button stays down while something else happens.</summary>
    private void HoldThroughInterruption()
    {
        var own = _match!.IsGameStarted ? game.BuildingsOf(PlayerType.First) : [];
        // With no building to hold, a control is held instead.
        game.Touch(own.Length > 0 ? game.ScreenPointOf(AnyOf(own)) : AnyControl());
        AnyOf<Action>([Minimise, () => game.PressKey(Key.Back), () => game.Run(3)])();
        game.Run(random.NextDouble());
        Release();
    }

    private void Minimise()
    {
        tally.Count("pauses");
        // A blink, a short break or an hour.
        game.Minimise(TimeSpan.FromSeconds(AnyOf([0.2, 5, 3600])));
    }

    private void Click(Vector2 position, int times)
    {
        // A click may end the game, and no further one is made after that. The first comes at
        // once, the second up to 0.15 seconds later, and the third up to 0.3 after that.
        for (var click = 0; click < times && !game.Runtime.QuitRequested; click++)
        {
            game.Run(click * random.NextDouble() * 0.15);
            game.Touch(position);
            Release();
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.Touch(from);
        game.MoveTo(to, random.NextDouble() * 0.5);
        Release();
    }

    private void Release()
    {
        var pressed = game.Runtime.Pointer.Pressed?.Object;
        if (!_mayQuit && QuitButtons.Contains(pressed?.Name))
        {
            // Slides off the screen before letting go, so that the button is not clicked.
            game.MoveTo(-Viewport.Size, seconds: 0);
        }
        else if (pressed?.Name == "Skip" && game.Runtime.Pointer.Pressed!.IsPressed)
        {
            tally.Count("videos_skipped");
        }

        game.Release();
    }

    /// <summary>Controls of one name count as one, or the store's tiles would crowd out its way back.</summary>
    private Vector2 AnyControl()
    {
        // With ten tiles of one name and one Back button there are two kinds, so Back is chosen
        // half the time.
        var kinds = game.Runtime.Scenes.FindAll<Control>().Where(control => control.IsWithinReach)
            .GroupBy(control => control.Object.Name)
            .ToArray();
        return kinds.Length == 0 ? AnyPoint() : HeadlessGame.MiddleOf(AnyOf([.. AnyOf(kinds)]).Object);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Viewport.Size;

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
