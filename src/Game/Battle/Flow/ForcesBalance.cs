/*
 * Adds the fighters in flight, counted from the static Fighter events, to the populations of the
 * stage's buildings. It does so at each level change and on each frame while the game counts as
 * started. Recount rebuilds the totals, then Announce compares them with the set of players
 * already announced and raises an event for each difference. The size of that set becomes
 * PlayersCount, and the alive checks read the totals of the last recount.
 */
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Level;

namespace Game.Battle.Flow;

/// <summary>Counts every player's units on the current stage, and tells who is still in the battle.</summary>
public sealed class ForcesBalance : Component
{
    private readonly PlayerType[] _players = Enum.GetValues<PlayerType>();
    private readonly Dictionary<PlayerType, float> _freeCounts = [];
    private readonly Dictionary<PlayerType, float> _fullAmount = [];
    private readonly Dictionary<PlayerType, bool> _isAnyBuilding = [];
    private readonly HashSet<PlayerType> _playerAppearedSet = [];
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private Building[] _buildings = [];
    private int _playersCount;

    public event Action<int>? PlayerCountChanged;

    public event Action<PlayerType>? PlayerAppeared;

    public event Action<PlayerType>? PlayerDisappeared;

    /// <summary>The neutral side counts as a player while it holds a building.</summary>
    public int PlayersCount
    {
        get => _playersCount;
        private set
        {
            // The event goes out before the field is stored, so a handler must use its argument:
            // on a fall from 3 to 2 it is given 2 while PlayersCount still reads 3.
            if (value != _playersCount)
            {
                PlayerCountChanged?.Invoke(value);
            }

            _playersCount = value;
        }
    }

    public bool IsFirstAlive => IsAlive(PlayerType.First);

    public bool IsAnyBotAlive
    {
        get
        {
            foreach (var player in _players)
            {
                // Relies on the order of PlayerType, in which the bots come after First.
                if (player > PlayerType.First && IsAlive(player))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Drops the fraction: a total of 0.5 gives 0 units, though IsAlive is still true.
    /// </summary>
    public int FirstPlayerUnits => (int)GetPlayerFullAmount(PlayerType.First);

    /// <summary>The buildings of the stage that the player holds.</summary>
    public int Zones => _buildings.Count(building => building.IsFirstPlayer);

    /// <summary>The player has a unit somewhere, or a building, be it empty.</summary>
    public new bool IsAlive(PlayerType player) => GetPlayerFullAmount(player) > 0 || _isAnyBuilding.GetValueOrDefault(player);

    /// <summary>The player's units in buildings and in flight.</summary>
    public float GetPlayerFullAmount(PlayerType player) => _fullAmount.GetValueOrDefault(player);

    protected override void OnStart()
    {
        _levelController.LevelChanged += OnLevelChanged;
        Fighter.FighterCreated += OnFighterCreated;
        Fighter.FighterDied += OnFighterDied;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        Fighter.FighterCreated -= OnFighterCreated;
        Fighter.FighterDied -= OnFighterDied;
    }

    protected override void OnFrame()
    {
        if (_gameplayController.IsGameStarted)
        {
            Recount();
        }
    }

    private void OnFighterCreated(Fighter fighter) => _freeCounts[fighter.Owner] = _freeCounts.GetValueOrDefault(fighter.Owner) + 1;

    /// <summary>
    /// Balances the creation count only if the fighter dies under the owner that it was created
    /// with.
    /// </summary>
    private void OnFighterDied(Fighter fighter) => _freeCounts[fighter.Owner] = _freeCounts.GetValueOrDefault(fighter.Owner) - 1;

    private void OnLevelChanged(LevelInfo level)
    {
        // Forgetting who has appeared makes the recount announce everyone on the new stage afresh,
        // with no PlayerDisappeared for those of the old one.
        _freeCounts.Clear();
        _playerAppearedSet.Clear();
        _buildings = level.Buildings;
        Recount();
    }

    private void Recount()
    {
        foreach (var player in _players)
        {
            // Assigning starts each total anew and gives every player an entry, which the += below
            // needs, as reading a missing key throws. With 3 fighters in flight and buildings of
            // 10 and 4.5, the total is 17.5.
            _fullAmount[player] = _freeCounts.GetValueOrDefault(player);
            _isAnyBuilding[player] = false;
        }

        foreach (var building in _buildings)
        {
            _fullAmount[building.Owner] += building.CurrentPopulation;
            _isAnyBuilding[building.Owner] = true;
        }

        // The neutral side is announced last, which puts it at the end of the forces bar.
        foreach (var player in _players.AsSpan(1))
        {
            Announce(player);
        }

        Announce(PlayerType.Neutral);
        PlayersCount = _playerAppearedSet.Count;
    }

    private void Announce(PlayerType player)
    {
        if (IsAlive(player))
        {
            // Add and Remove answer true only when the set changes, so each event is raised once
            // per change and not on every recount.
            if (_playerAppearedSet.Add(player))
            {
                PlayerAppeared?.Invoke(player);
            }
        }
        else if (_playerAppearedSet.Remove(player))
        {
            PlayerDisappeared?.Invoke(player);
        }
    }
}
