using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Meta.Rewards;

/// <summary>What a box may hold: one weighted draw from each bundle, and a fallback for when those give nothing.</summary>
public sealed class RewardRule(RewardRule.Bundle[] bundles, RewardRule.Rule fallback)
{
    private readonly Bundle[] _bundles = bundles;
    private readonly Rule _fallback = fallback;

    /// <summary>Null for a bundle without drop tables.</summary>
    public static Rule? ExtractBundle(Bundle bundle) =>
        bundle.DropTables is { Length: > 0 } tables ? tables[Array.ConvertAll(tables, table => table.Weight).IndexByWeight()].Reward : null;

    public List<Rule> GenerateReward() => _bundles.Length == 0 ? [_fallback] : [.. _bundles.Select(ExtractBundle).OfType<Rule>()];

    public IEnumerable<Rule> GetFallback() => [_fallback];

    public readonly record struct Bundle(params DropTable[]? DropTables);

    public readonly record struct DropTable(float Weight, Rule Reward);

    /// <summary>One kind of prize, and the skins that it may be.</summary>
    public sealed record Rule(Rule.RuleType Type, Filter Filter = default)
    {
        public enum RuleType
        {
            None = 0,
            Skin = 1,
        }

        public bool IsNone => Type == RuleType.None;
    }
}
