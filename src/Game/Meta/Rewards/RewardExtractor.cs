using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Meta.Rewards;

/// <summary>Draws the prizes that a rule describes. It grants nothing.</summary>
public sealed class RewardExtractor : Component
{
    [Inject] private readonly SkinSystem _skinSystem = null!;

    /// <summary>Empty when not even the fallback finds a skin.</summary>
    public IEnumerable<Reward> GenerateReward(RewardRule rule) =>
        Extract(rule.GenerateReward()) is { Count: > 0 } rewards ? rewards : Extract(rule.GetFallback());

    private List<Reward> Extract(IEnumerable<RewardRule.Rule> rules)
    {
        List<Reward> rewards = [];
        foreach (var rule in rules)
        {
            if (rule.Type == RewardRule.Rule.RuleType.Skin && _skinSystem.GetSkins(rule.Filter).RandomElement() is { } skin)
            {
                rewards.Add(new SkinReward(skin));
            }
        }

        return rewards;
    }
}
