using Game.Bots.Core;

namespace Tarnis.Bot.V4;

/// <summary>Tunes the V4 planner, which attacks only what it outnumbers and always plays its best command.</summary>
public sealed class BotPresetV4(
    string name,
    float waitTimeBetweenDecisions = 1,
    float forcesBalanceFactor = 1,
    float buildingsBalanceFactor = 1,
    bool isConsiderGroupToGroupIntersection = false,
    int maxBuildingsMove = 3,
    bool useCapturedBuildingsLimit = false,
    int alivePlayerBuildingsLimit = 2,
    int aliveBuildingsLimit = 4,
    float traceDuration = 7,
    float goalReachPenaltyPercent = 10,
    float[]? fightersAdvantagePercents = null) : BasePreset(name, waitTimeBetweenDecisions)
{
    public const float STEP_DURATION = 0.5f;
    public const int FIGHTERS_IN_SEGMENT = 10;

    private readonly float _forcesBalanceFactor = forcesBalanceFactor;
    private readonly float _buildingsBalanceFactor = buildingsBalanceFactor;
    private readonly bool _isConsiderGroupToGroupIntersection = isConsiderGroupToGroupIntersection;
    private readonly int _maxBuildingsMove = maxBuildingsMove;
    private readonly bool _useCapturedBuildingsLimit = useCapturedBuildingsLimit;
    private readonly int _alivePlayerBuildingsLimit = alivePlayerBuildingsLimit;
    private readonly int _aliveBuildingsLimit = aliveBuildingsLimit;
    private readonly float _traceDuration = traceDuration;
    private readonly float _goalReachPenaltyPercent = goalReachPenaltyPercent;
    private readonly float[] _fightersAdvantagePercents = fightersAdvantagePercents ?? [0.05f, 0.15f, 0.3f, 0.4f];

    public float ForcesBalanceFactor => _forcesBalanceFactor;

    public float BuildingsBalanceFactor => _buildingsBalanceFactor;

    /// <summary>Foresees that groups which meet destroy each other. It makes a calculation many times dearer.</summary>
    public bool IsConsiderGroupToGroupIntersection => _isConsiderGroupToGroupIntersection;

    /// <summary>The most sources of one command.</summary>
    public int MaxBuildingsMove => _maxBuildingsMove;

    /// <summary>Switches on the two limits below.</summary>
    public bool UseCapturedBuildingsLimit => _useCapturedBuildingsLimit;

    /// <summary>While the player has at most this many buildings, only neutral ones are attacked.</summary>
    public int AlivePlayerBuildingsLimit => _alivePlayerBuildingsLimit;

    /// <summary>While the player's and the neutral buildings are at most this many together, nothing is attacked.</summary>
    public int AliveBuildingsLimit => _aliveBuildingsLimit;

    /// <summary>Seconds of look-ahead.</summary>
    public float TraceDuration => _traceDuration;

    /// <summary>What a score loses for each step on the way, from 0 to 100.</summary>
    public float GoalReachPenaltyPercent => _goalReachPenaltyPercent;

    /// <summary>Shares to draw <see cref="BotV3.AdvantagePercent"/> from; the leading bot draws from the first two.</summary>
    public float[] FightersAdvantagePercents => _fightersAdvantagePercents;

    public static float StepDuration => STEP_DURATION;

    public static int FightersInSegment => FIGHTERS_IN_SEGMENT;
}
