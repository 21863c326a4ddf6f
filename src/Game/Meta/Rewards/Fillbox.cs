using Game.Battle.Events;
using Game.Battle.Flow;
using Tarnis.Extensions;

namespace Game.Meta.Rewards;

/// <summary>The gift box: a meter from 0 to 1 that every won stage fills by a step.</summary>
/// <param name="fillTimesToComplete">Wins that fill the box, until a level sets its own number of stages.</param>
public sealed class Fillbox(RewardRule rewardRule, int fillTimesToComplete = 5) : Component
{
    private const string FILLBOX_PREFS = "fillbox_prefs";

    private readonly RewardRule _rewardRule = rewardRule;
    [Inject] private readonly RewardExtractor _extractor = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly EventUIDispatcher _eventUIDispatcher = null!;
    private int _fillTimesToComplete = fillTimesToComplete;

    public event Action? ProgressUpdated;

    public event Action? TargetProgressChanged;

    public float Progress
    {
        // No step would move a stored NaN or a huge number, and the box would never fill again.
        get => Preferences.GetFloat(FILLBOX_PREFS) is var stored and > 0 ? Math.Min(stored, 1) : 0;
        set
        {
            if (!value.IsAlmost(Progress))
            {
                Preferences.SetFloat(FILLBOX_PREFS, Math.Clamp(value, 0, 1));
                ProgressUpdated?.Invoke();
            }
        }
    }

    public bool IsFull => Progress == 1;

    /// <summary>In tenths.</summary>
    public int ProgressPretty => (int)MathF.Round(Progress * 10);

    public int FillTimesToComplete => _fillTimesToComplete;

    public void OnGameStopped(GameplayController.StopType stopType)
    {
        if (stopType == GameplayController.StopType.Win)
        {
            UpdateProgress();
        }
    }

    public void OverrideFillTimesTarget(int times)
    {
        _fillTimesToComplete = times;
        TargetProgressChanged?.Invoke();
    }

    /// <summary>Opens a box that an earlier run left full.</summary>
    public void InitialProgressCheck()
    {
        if (IsFull)
        {
            Log.Info("GO TO FILLBOX");
            _eventUIDispatcher.Raise(GameEvents.OpenFillbox);
        }
    }

    /// <summary>Adds one step.</summary>
    public void UpdateProgress() => Progress += 1f / _fillTimesToComplete;

    public void Reset() => Progress = 0;

    /// <summary>Draws, but grants nothing: the gift screen draws the prize that the player gets.</summary>
    public void ReceiveReward() => _extractor.GenerateReward(_rewardRule);

    protected override void OnStart() => _gameplayController.GameStopped += OnGameStopped;
}
