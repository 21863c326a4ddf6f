/*
 * Reads the balance file once, checks it in the constructor, and then turns its fields into the
 * objects that the economy, the rewards and the player's progress run on. The Create methods build
 * a new object on each call and check nothing themselves, because a wrong file has already stopped
 * the constructor. Curves are kept as points and converted only when asked for.
 */
using Game.Meta.Economy;
using Game.Meta.Rewards;
using Game.Meta.Skins;
using Game.Meta.Upgrades;
using Tarnis.Currency;
using Tarnis.SkinSystem;

namespace Scenes.Content;

/// <summary>The curves, currencies and amounts of content/balance.json.</summary>
public sealed class BalanceFile
{
    private readonly Fields _fields;

    public BalanceFile(string contentDirectory)
    {
        var file = ContentFile.In(contentDirectory, "balance.json");
        _fields = file.Read<Fields>();
        // This must come before any conversion: ToBalance casts levels to int and counts on them
        // being whole.
        _fields.Check(file);
    }

    /// <summary>
    /// The arguments go by position, and nine of them have the same type, so a swapped pair would
    /// still compile. Keep the order in step with MetaConfig.
    /// </summary>
    public MetaConfig CreateCurves(int seed) => new(
        _fields.WinReward.ToBalance(),
        _fields.StartPopulation.ToBalance(),
        _fields.GrowthPerSecond.ToBalance(),
        _fields.OfflinePerHour.ToBalance(),
        _fields.UpgradeCost.ToBalance(),
        _fields.NeutralGrowthPerSecond.ToBalance(),
        _fields.NeutralStart.ToBalance(),
        _fields.NeutralCap.ToBalance(),
        _fields.PlayerCap.ToBalance(),
        _fields.BotUpgrade,
        _fields.BotRandomOffset,
        seed);

    /// <summary>
    /// The same seed goes into the curves, which are built anew here and not shared with an earlier
    /// CreateCurves.
    /// </summary>
    public MetaController CreateMetaController(int seed) => new(CreateCurves(seed), _fields.DefeatShare);

    public Economy CreateEconomy() => new(addCurrencyAmount: _fields.CoinsForVideo, ratingLoseAmount: _fields.RatingForLeaving);

    public Currency[] CreateCurrencies() => [WholeCurrency("Soft", _fields.StartCoins), WholeCurrency("Rating", _fields.StartRating)];

    /// <summary>A new skin within the player's level, of a kind drawn by weight; failing that, any new skin.</summary>
    public RewardRule CreateGiftRule()
    {
        // The weights come straight from the file, where the check lets 0 through but nothing
        // below it.
        var weights = _fields.GiftWeights;
        var bundle = new RewardRule.Bundle(
            NewSkin(weights.Building, SkinManager.BuildingGroup),
            NewSkin(weights.Fighter, SkinManager.FighterGroup),
            NewSkin(weights.Color, SkinManager.ColorGroup));
        // The second rule is the fallback, and it names no group, so it is wider than the three in
        // the bundle.
        return new RewardRule([bundle], new RewardRule.Rule(RewardRule.Rule.RuleType.Skin, new Filter(Availability.NotAvailable)));

        // One table for each group, so that a weight applies to a kind of skin as a whole and not
        // to a single skin.
        static RewardRule.DropTable NewSkin(float weight, string group) =>
            new(weight, new RewardRule.Rule(RewardRule.Rule.RuleType.Skin, new Filter(Availability.NotAvailable, [group], true)));
    }

    /// <summary>
    /// Amounts are held to whole numbers and clamped without an upper limit.
    /// </summary>
    private static Currency WholeCurrency(string type, int amount) =>
        new(type, amount, [new IntegerCurrencyDecorator(), new ClampCurrencyDecorator(useUpLimit: false)]);

    private sealed record Fields(
        Curve WinReward,
        Curve StartPopulation,
        Curve GrowthPerSecond,
        Curve OfflinePerHour,
        Curve UpgradeCost,
        Curve NeutralGrowthPerSecond,
        Curve NeutralStart,
        Curve NeutralCap,
        Curve PlayerCap,
        float BotUpgrade,
        int BotRandomOffset,
        float DefeatShare,
        int StartCoins,
        int StartRating,
        int CoinsForVideo,
        int RatingForLeaving,
        KindWeights GiftWeights)
    {
        /// <summary>
        /// Stops at the first broken rule, naming the field as it is written in the file. A new
        /// field needs its own line here, or it goes unchecked.
        /// </summary>
        public void Check(ContentFile file)
        {
            WinReward.Check(file, "winReward");
            StartPopulation.Check(file, "startPopulation");
            GrowthPerSecond.Check(file, "growthPerSecond");
            OfflinePerHour.Check(file, "offlinePerHour");
            UpgradeCost.Check(file, "upgradeCost");
            // The curves from here to playerCap are step curves and need at least one point; those
            // above may have none and rest on their start alone.
            NeutralGrowthPerSecond.CheckSteps(file, "neutralGrowthPerSecond");
            NeutralStart.CheckSteps(file, "neutralStart");
            NeutralCap.CheckSteps(file, "neutralCap");
            PlayerCap.CheckSteps(file, "playerCap");
            file.Require(DefeatShare is >= 0 and <= 1, "defeatShare", "write a share from 0 to 1.");
            (string Field, float Value)[] amounts =
            [
                ("botUpgrade", BotUpgrade), ("botRandomOffset", BotRandomOffset), ("startCoins", StartCoins), ("startRating", StartRating),
                ("coinsForVideo", CoinsForVideo), ("ratingForLeaving", RatingForLeaving), ("giftWeights.building", GiftWeights.Building),
                ("giftWeights.fighter", GiftWeights.Fighter), ("giftWeights.color", GiftWeights.Color),
            ];
            // The whole numbers are widened to float to share this loop, which leaves their sign
            // as it was.
            foreach (var (field, value) in amounts)
            {
                file.Require(value >= 0, field, "write 0 or more.");
            }
        }
    }

    private sealed record KindWeights(float Building, float Fighter, float Color);

    /// <param name="Points">X is the level, Y the value.</param>
    private sealed record Curve(Vector2[] Points, float Start = 0)
    {
        /// <summary>
        /// The cast loses nothing, since Check has refused levels with a fraction.
        /// </summary>
        public MetaConfig.Balance ToBalance() => new(Start, [.. Points.Select(point => new MetaConfig.GainBalance((int)point.X, point.Y))]);

        public void CheckSteps(ContentFile file, string field)
        {
            file.Require(Points.Length > 0, $"{field}.points", "a step curve has no value without a point; add one, as [level, value].");
            Check(file, field);
        }

        /// <summary>
        /// With no points the loop does not run, and only the start is checked.
        /// </summary>
        public void Check(ContentFile file, string field)
        {
            file.Require(Start >= 0, $"{field}.start", "write 0 or more.");
            for (var index = 0; index < Points.Length; index++)
            {
                var (point, name) = (Points[index], $"{field}.points[{index}]");
                // The first level is compared with 0, so it must be 1 or more. Levels then rise
                // strictly: 1, 4, 9 passes, while 1, 4, 4 fails at points[2] because 4 is not
                // above 4.
                var previous = index == 0 ? 0 : Points[index - 1].X;
                file.Require(float.IsInteger(point.X) && point.X > previous, name, $"give it a whole level above {previous}.");
                file.Require(point.Y >= 0, name, "give it a value of 0 or more.");
            }
        }
    }
}
