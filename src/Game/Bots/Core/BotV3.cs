/*
 * Runs an opponent as an endless routine: wait until the preset's interval has passed, hesitate
 * for a random time, let a planner calculate, then send from the chosen buildings one by one.
 * SetPreset picks the V3 or the V4 planner, while SetBuildings prepares both, so the preset may
 * change kind between matches. OnCreate must come first, as it finds the planners and wraps the
 * loop that Initialize starts.
 */
using Game.Battle.Entities;
using Tarnis.Bot.V3;
using Tarnis.Bot.V4;
using Tarnis.Extensions;

namespace Game.Bots.Core;

/// <summary>Drives one opponent: every few seconds it asks the planner that its preset is for, and sends as the player would.</summary>
public sealed class BotV3(PlayerType owner = PlayerType.Second, Vector2? sendingDelay = null, float startCalculationDelay = 0) : BaseBot
{
    private const float LongestHesitation = 3;

    private readonly PlayerType _owner = owner;
    private readonly Vector2 _sendingDelay = sendingDelay ?? new Vector2(0.1f, 0.5f);
    private readonly float _startCalculationDelay = startCalculationDelay;
    private double _lastCalculationTimestamp;
    private AsyncFunc _decisionRoutine = null!;
    private BotCalculationLogicV3 _logicV3 = null!;
    private BotCalculationLogicV4 _logicV4 = null!;
    private BasePreset? _preset;
    private bool _isV3Bot;

    public enum DecisionType
    {
        Wait,
        Move,
        Defence,
    }

    /// <summary>The share by which the V4 planner wants to outnumber a target before it considers an attack.</summary>
    public float AdvantagePercent { get; private set; } = 0.15f;

    public override string PresetName => _preset?.Name ?? "Unknown";

    public override PlayerType Owner => _owner;

    public override void SetPreset(BasePreset? preset)
    {
        _preset = preset;
        // Null matches no case and leaves the planner choice alone; IsReady then holds the loop
        // until a preset arrives.
        switch (preset)
        {
            case BotPresetV3 presetV3:
                _isV3Bot = true;
                _logicV3.SetPreset(presetV3);
                break;
            case BotPresetV4 presetV4:
                _isV3Bot = false;
                _logicV4.SetPreset(presetV4);
                break;
        }
    }

    public override void Initialize() => _decisionRoutine.Start();

    public override void SetBuildings(Building[] objBuildings)
    {
        _logicV3.Initialize(_owner, objBuildings);
        _logicV4.Initialize(_owner, objBuildings);
    }

    public override void Stop()
    {
        _decisionRoutine.Stop();
        // Sending runs in routines of its own, apart from the decision loop, so stopping the loop
        // alone would not cover it.
        StopRoutines();
    }

    public void SetFightersAdvantagePercent(float percent) => AdvantagePercent = percent;

    public void Move(Building[] source, Building target) => StartRoutine(MoveRoutine(source, target));

    protected override void OnCreate()
    {
        _logicV3 = Get<BotCalculationLogicV3>();
        _logicV4 = Get<BotCalculationLogicV4>();
        _decisionRoutine = new AsyncFunc(this, MakeDecision);
    }

    private IEnumerator<Wait> MakeDecision()
    {
        var untilReady = Wait.Until(IsReady);
        yield return Wait.Seconds(_startCalculationDelay);
        // Counting from here makes the first decision wait a full interval after the start delay
        // as well.
        _lastCalculationTimestamp = Clock.Now;
        while (true)
        {
            yield return untilReady;
            yield return Wait.Seconds(Random.Range(0f, LongestHesitation));
            // Taken before the calculation, so the interval runs from start to start. With an
            // interval of 5 seconds and a calculation of 2, the loop waits about 3 more and then
            // hesitates.
            _lastCalculationTimestamp = Clock.Now;
            var calculation = _isV3Bot ? _logicV3.Calculate() : _logicV4.Calculate();
            yield return Wait.For(calculation);

            // A failed calculation throws here, which logs it and ends this loop alone.
            ExecuteDecision(calculation.GetAwaiter().GetResult());
        }
    }

    private bool IsReady() => _preset is not null && Clock.Now - _lastCalculationTimestamp >= _preset.WaitTimeBetweenDecisions;

    private void ExecuteDecision(Decision decision)
    {
        switch (decision)
        {
            case { Type: DecisionType.Wait }:
                break;
            // Defence is carried out just like Move. Either one without sources or a target falls
            // to the default case, and that exception ends the loop.
            case { Type: DecisionType.Move or DecisionType.Defence, Objects: { } sources, Subject: { } target }:
                Move(sources, target);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(decision));
        }
    }

    private IEnumerator<Wait> MoveRoutine(Building[] sources, Building target)
    {
        foreach (var source in sources)
        {
            // Checked at each source's turn, because a building may change hands during the delays
            // before it. A skipped source costs no delay.
            if (source != target && source.Owner == _owner)
            {
                source.SendTo(target);
                yield return Wait.Seconds(Random.Range(_sendingDelay.X, _sendingDelay.Y));
            }
        }
    }

    /// <summary>A planner's answer: <paramref name="Objects"/> send to <paramref name="Subject"/>, in order. By default, none.</summary>
    public readonly record struct Decision(Building? Subject, DecisionType Type, Building[]? Objects);
}
