using Game.Bots.Core;

namespace Tarnis.Bot.V3;

/// <summary>Tunes the V3 planner, which weighs every send, covets neutral buildings and can be made to err.</summary>
public sealed class BotPresetV3(
    string name,
    float waitTimeBetweenDecisions = 1,
    float traceDuration = 6,
    float stepDuration = 0.5f,
    float forcesBalanceFactor = 1,
    float buildingsBalanceFactor = 1,
    float spawnBalanceFactor = 1,
    int fightersInSegment = 10,
    bool isConsiderGroupToGroupIntersection = false,
    BotPresetV3.RankWindow commandInDecisionOrder = default,
    int maxBuildingsMove = 3,
    float targetReachedTimeBoost = 0,
    int alivePlayerBuildingsLimit = BotPresetV3.NoLimit,
    bool isForbiddenUpgrade = false) : BasePreset(name, waitTimeBetweenDecisions)
{
    public const int NoLimit = -1;

    private readonly float _traceDuration = traceDuration;
    private readonly float _stepDuration = stepDuration;
    private readonly float _forcesBalanceFactor = forcesBalanceFactor;
    private readonly float _buildingsBalanceFactor = buildingsBalanceFactor;
    private readonly float _spawnBalanceFactor = spawnBalanceFactor;
    private readonly int _fightersInSegment = fightersInSegment;
    private readonly bool _isConsiderGroupToGroupIntersection = isConsiderGroupToGroupIntersection;
    private readonly RankWindow _commandInDecisionOrder = commandInDecisionOrder;
    private readonly int _maxBuildingsMove = maxBuildingsMove;
    private readonly float _targetReachedTimeBoost = targetReachedTimeBoost;
    private readonly int _alivePlayerBuildingsLimit = alivePlayerBuildingsLimit;
    private readonly bool _isForbiddenUpgrade = isForbiddenUpgrade;

    /// <summary>Seconds of look-ahead.</summary>
    public float TraceDuration => _traceDuration;

    /// <summary>Seconds; above 0.</summary>
    public float StepDuration => _stepDuration;

    public float ForcesBalanceFactor => _forcesBalanceFactor;

    public float BuildingsBalanceFactor => _buildingsBalanceFactor;

    /// <summary>No step of the planner reads it.</summary>
    public float SpawnBalanceFactor => _spawnBalanceFactor;

    /// <summary>At least 1.</summary>
    public int FightersInSegment => _fightersInSegment;

    /// <summary>Foresees that groups which meet destroy each other. It makes a calculation many times dearer.</summary>
    public bool IsConsiderGroupToGroupIntersection => _isConsiderGroupToGroupIntersection;

    public RankWindow CommandInDecisionOrder => _commandInDecisionOrder;

    /// <summary>The most sources of one command.</summary>
    public int MaxBuildingsMove => _maxBuildingsMove;

    /// <summary>The weight of the bonus for arriving early.</summary>
    public float TargetReachedTimeBoost => _targetReachedTimeBoost;

    /// <summary>With this many buildings the player sees only neutral ones attacked; with fewer, none.</summary>
    public int AlivePlayerBuildingsLimit => _alivePlayerBuildingsLimit;

    /// <summary>No step of the planner reads it.</summary>
    public bool IsForbiddenUpgrade => _isForbiddenUpgrade;

    /// <summary>The ranks to draw from: <paramref name="X"/> up to but not including <paramref name="Y"/>. 0 is the best.</summary>
    public readonly record struct RankWindow(int X, int Y);
}
