/*
 * Keeps a building's unit count, its label and its timed growth. Changes to the count go through
 * the CurrentPopulation setter, which writes the label and raises PopulationUpdated, so listeners
 * need not poll. Once the game has started, OnFrame adds a unit per interval, unless the building
 * is inactive, full or recently blocked.
 */
using Game.Battle.Flow;

namespace Game.Battle.Entities;

/// <summary>The units in a building, and their growth.</summary>
public sealed class Population(Label populationText, float populationSpeed = 1.5f, int populationLimit = 60) : Component
{
    /// <summary>Nothing grows for this long after an arrival or a departure.</summary>
    public const float BLOCK_POPULATION_SECONDS = 0.5f;

    public const int SPAWN_AMOUNT_ON_OCCUPATION = 0;

    private const double NotGrowingYet = -1;

    private readonly Label _populationText = populationText;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private double _lastSpawnTimestamp = NotGrowingYet;
    private float _rate;
    private int _currentPopulation;
    private double _lastBlockTimestamp;
    private float _populationSpeed = populationSpeed;
    private int _populationLimit = populationLimit;
    private bool _isInactive;

    public event Action? PopulationUpdated;

    public int CurrentPopulation
    {
        get => _currentPopulation;
        set
        {
            // Stored before the event is raised, so a handler that reads the count sees the new
            // one.
            _currentPopulation = value;
            _populationText.Text = value.ToString();
            PopulationUpdated?.Invoke();
        }
    }

    public int CurrentCap => _populationLimit;

    public bool IsFull => _currentPopulation >= _populationLimit;

    public double LastBlockTimestamp => _lastBlockTimestamp;

    /// <summary>The limit only stops growth; reinforcements may pass it.</summary>
    public void Add(int amount) => CurrentPopulation += amount;

    /// <summary>Answers how many units there were to remove.</summary>
    public int Remove(int amount)
    {
        // Removing 10 from 7 leaves 0 and answers 7.
        var before = _currentPopulation;
        CurrentPopulation = Math.Max(before - amount, 0);
        return before - _currentPopulation;
    }

    public void Block() => _lastBlockTimestamp = Clock.Now;

    public void SetPopulationLimit(int limit) => _populationLimit = limit;

    /// <param name="rate">Units a second.</param>
    public void SetPopulationRate(float rate)
    {
        _populationSpeed = rate;
        // Here _rate is the seconds between units, not the speed: 1.5 units a second give about
        // 0.667. A speed of 0 makes the interval infinite, so nothing grows.
        _rate = 1 / rate;
    }

    public void SetStartAmount(int startPopulation) => CurrentPopulation = startPopulation;

    public void SetInactive()
    {
        _isInactive = true;
        _populationText.Object.Active = false;
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (!_gameplayController.IsGameStarted || _isInactive)
        {
            return;
        }

        var now = Clock.Now;
        // The first frame of the game only sets the reference time, so the first unit is due a
        // full interval later and the wait before the start does not count.
        if (_lastSpawnTimestamp == NotGrowingYet)
        {
            _lastSpawnTimestamp = now;
        }

        // One tick at most passes in a frame, and the surplus stays in the timestamp for the next.
        // With an interval of 0.667 and 1.5 seconds gone by, one tick falls on this frame and
        // another on the next.
        if (now - _lastSpawnTimestamp < _rate)
        {
            return;
        }

        // A tick that falls while the building is full or blocked is lost, not put off.
        _lastSpawnTimestamp += _rate;
        if (!IsFull && now - _lastBlockTimestamp >= BLOCK_POPULATION_SECONDS)
        {
            CurrentPopulation++;
        }
    }

    private void Init()
    {
        SetPopulationRate(_populationSpeed);
        // A building starts full until SetStartAmount gives it another count.
        CurrentPopulation = _populationLimit;
    }
}
