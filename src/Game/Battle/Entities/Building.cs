using Game.Battle.Fighters;
using Game.Battle.Input;
using Game.Battle.Lanes;
using Game.Meta.Skins;
using Game.Meta.Upgrades;
using Tarnis.Extensions;

namespace Game.Battle.Entities;

/// <summary>The unit of territory: its owner, its selection marks, the rule by which it is captured, and the order to send.</summary>
public sealed class Building(
    SpriteRenderer selectionSprite,
    SpriteRenderer aimSprite,
    Color aimEnemyColor,
    Color aimAlliedColor,
    Label debugText,
    bool isDebugEnabled = false,
    PlayerType playerOnStart = PlayerType.Neutral) : Component
{
    private const float MarkSeconds = 0.3f;
    private const float PunchSeconds = 0.15f;
    private const float PunchScale = 1.3f;

    private readonly PlayerType _playerOnStart = playerOnStart;
    private readonly SpriteRenderer _selectionSprite = selectionSprite;
    private readonly SpriteRenderer _aimSprite = aimSprite;
    private readonly Color _aimEnemyColor = aimEnemyColor;
    private readonly Color _aimAlliedColor = aimAlliedColor;
    private readonly Label _debugText = debugText;
    private readonly bool _isDebugEnabled = isDebugEnabled;
    [Inject] private readonly VibrationManager _vibrationManager = null!;
    [Inject] private readonly SkinManager _skinManager = null!;
    [Inject] private readonly MetaController _metaController = null!;
    private PlayerType _currentPlayer;
    private Spawner _spawner = null!;
    private Population _population = null!;
    private PathHolder _pathHolder = null!;
    private BuildingSkinSetter _skinSetter = null!;
    private bool _isSelected;
    private Vector3 _startScale;
    private Tween? _punch;
    private Tween? _shake;

    /// <summary>Raised on every change of owner, also when a level hands out its start owners.</summary>
    public static event Action<Building, PlayerType>? BuildingOccupied;

    /// <summary>The building belongs to a stage that is not being played.</summary>
    public bool IsInactive { get; private set; }

    public bool IsFirstPlayer => _currentPlayer == PlayerType.First;

    public PlayerType Owner => _currentPlayer;

    public float CurrentPopulation => _population.CurrentPopulation;

    public bool IsSelected => _isSelected;

    public float FighterSpeed => _spawner.FighterSpeed;

    public double LastBlockTimestamp => _population.LastBlockTimestamp;

    public StateInfo CurrentStateInfo => AttackedStateInfo(_currentPlayer);

    public float BurstDelay => _spawner.GetBurstDelay();

    public float BurstWidth => _pathHolder.GetPathWidth();

    /// <summary>How the building would grow under <paramref name="player"/>.</summary>
    public StateInfo AttackedStateInfo(PlayerType player) =>
        new(_metaController.GetPopulationRate(player), _metaController.GetBuildingPopulationLimit(player));

    public void SetStartOwner(PlayerType owner)
    {
        ChangeOwner(owner);
        TakeOwnersGrowth();
    }

    /// <summary>One fighter arrives. True when it reinforced or captured the building, false when it removed a defender.</summary>
    public bool TryOccupy(Fighter fighter)
    {
        _population.Block();
        if (fighter.Owner == _currentPlayer)
        {
            _population.Add(fighter.Amount);
            return true;
        }

        Shake();
        if (fighter.Owner == PlayerType.First)
        {
            _vibrationManager.VibratePeekTimeout();
        }

        if (_population.Remove(fighter.Amount) > 0)
        {
            return false;
        }

        Capture(fighter.Owner);
        return true;
    }

    public void SelectAsSource()
    {
        _isSelected = true;
        ShowSelection(_selectionSprite, _aimAlliedColor);
    }

    public void SelectAsTarget() => ShowSelection(_aimSprite, IsFirstPlayer ? _aimAlliedColor : _aimEnemyColor);

    public void Deselect()
    {
        _isSelected = false;
        Hide(_selectionSprite);
        Hide(_aimSprite);
    }

    /// <summary>Sends the units that are here now, in place of a running send. Does nothing without a lane to the target.</summary>
    public void SendTo(Building target)
    {
        if (GetPath(target) is { } path)
        {
            _spawner.SpawnAndSend(_population.CurrentPopulation, target, path);
        }
    }

    /// <summary>Takes units out for a wave, and answers how many there were to take.</summary>
    public int RemovePopulation(int allocateAmount)
    {
        var removed = _population.Remove(allocateAmount);
        if (removed > 0)
        {
            _population.Block();
        }

        return removed;
    }

    public PathNode[]? GetPath(Building lastSelectedTargetBuilding) => _pathHolder.GetPath(lastSelectedTargetBuilding);

    /// <summary>The length of the lane's mid-line; 0 where there is no lane, as to the building itself.</summary>
    public float GetDistance(Building b) => GetPath(b) is { } path ? Lane.Length(Lane.MidLine(path)) : 0;

    /// <summary>Puts count, limit and growth back to what the owner starts with.</summary>
    public void UpdateStats()
    {
        // The limit first: the province is shaded against it when the count is set.
        TakeOwnersGrowth();
        _population.SetStartAmount((int)_metaController.GetStartPopulation(_currentPlayer));
    }

    public void SetInactive()
    {
        IsInactive = true;
        _population.SetInactive();
        UpdateColor(withoutEffect: true, isInactive: true);
        GetInChildren<OwnerIndicator>(includeInactive: true).SetInactive();
        GetInChildren<Collider>().Enabled = false;
    }

    public void AppendDebugText(string text)
    {
        if (_isDebugEnabled)
        {
            _debugText.Text += text + "\n";
        }
    }

    public void ClearDebugText()
    {
        if (_isDebugEnabled)
        {
            _debugText.Text = "";
        }
    }

    /// <summary>Hands the building to the player without telling anyone.</summary>
    [EditorButton]
    public void DebugSetOwnerPlayer()
    {
        _currentPlayer = PlayerType.First;
        UpdateColor(withoutEffect: false, isInactive: false);
    }

    internal static void ResetProcessState() => BuildingOccupied = null;

    protected override void OnCreate()
    {
        _currentPlayer = _playerOnStart;
        _debugText.Object.Active = _isDebugEnabled;
        _spawner = Get<Spawner>();
        _population = Get<Population>();
        _pathHolder = Get<PathHolder>();
        _skinSetter = Get<BuildingSkinSetter>();
        _startScale = Object.LocalScale;
    }

    protected override void OnStart()
    {
        _selectionSprite.Object.Active = true;
        _aimSprite.Object.Active = true;
        Hide(_selectionSprite, fast: true);
        Hide(_aimSprite, fast: true);
        Repaint();
        _skinManager.SkinsChanged += Repaint;
        Init();
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        _skinManager.SkinsChanged -= Repaint;
    }

    private void Init()
    {
        Deselect();
        UpdateStats();
    }

    private void Capture(PlayerType conqueror)
    {
        if (conqueror == PlayerType.First || IsFirstPlayer)
        {
            Audio.Play("capture");
        }

        ChangeOwner(conqueror);
        Audio.Play("FighterPop");
        _population.Add(Population.SPAWN_AMOUNT_ON_OCCUPATION);
        _spawner.StopSending();
        TakeOwnersGrowth();
        if (_isSelected)
        {
            Deselect();
        }
    }

    private void ChangeOwner(PlayerType owner)
    {
        _currentPlayer = owner;
        UpdateColor(withoutEffect: false, isInactive: false);
        BuildingOccupied?.Invoke(this, owner);
    }

    private void TakeOwnersGrowth()
    {
        _population.SetPopulationLimit((int)_metaController.GetBuildingPopulationLimit(_currentPlayer));
        _population.SetPopulationRate(_metaController.GetPopulationRate(_currentPlayer));
    }

    private void Repaint() => UpdateColor(withoutEffect: true, isInactive: false);

    private void UpdateColor(bool withoutEffect, bool isInactive)
    {
        if (withoutEffect)
        {
            _skinSetter.SelectSkin(_currentPlayer, isInactive);
            return;
        }

        // Only the last punch is ended: a mark whose fade was cut short would stay half drawn.
        _punch?.Kill();
        _punch = Tweens.Sequence()
            .Append(Object.ScaleTo(_startScale * PunchScale, PunchSeconds))
            .Call(() => _skinSetter.SelectSkin(_currentPlayer, isInactive))
            .Append(Object.ScaleTo(_startScale, PunchSeconds))
            .Tag(this);
    }

    private void Shake()
    {
        // Every hit shakes, so one tween is played again and again.
        Tweens.Complete(Object);
        _shake ??= Object.Shake(0.1f, strength: 0.07f, vibrato: 0, randomness: 90);
        _shake.Restart();
    }

    private void ShowSelection(SpriteRenderer renderer, Color color, bool fast = false)
    {
        Tweens.Kill(renderer);
        renderer.ColorTo(color, fast ? 0 : MarkSeconds).Tag(this);
    }

    private void Hide(SpriteRenderer renderer, bool fast = false)
    {
        Tweens.Kill(renderer);
        if (fast)
        {
            renderer.Alpha = 0;
        }
        else if (renderer.Alpha > 0)
        {
            renderer.FadeTo(0, MarkSeconds).Tag(this);
        }
    }

    /// <summary>How a building grows under some owner: units a second, and the count at which it stops.</summary>
    public readonly record struct StateInfo(float SpawnRate, float SpawnLimit);
}
