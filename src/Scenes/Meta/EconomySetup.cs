using Game.Meta.Economy;
using Game.Meta.Rewards;
using Game.Meta.Skins;
using Tarnis.Currency;
using Tarnis.SkinSystem;

namespace Scenes.Meta;

/// <summary>The main scene's currencies, upgrades, skins and gift box.</summary>
public static class EconomySetup
{
    public static void AddTo(Scene scene, GameLaunch launch)
    {
        var (balance, skins) = (launch.Content.Balance, launch.Content.Skins);
        scene.AddService(new CurrencyManager(balance.CreateCurrencies()));
        scene.AddService(balance.CreateEconomy());

        // Not the host's seed as it is, or the bots' spread would repeat the runtime's own draws.
        scene.AddService(balance.CreateMetaController(seed: ~Runtime.Current.Host.Seed));
        scene.Add(new ReduceRatingOnGameBreak());
        scene.AddService(new SkinSystem(skins.All, skins.Defaults));
        scene.AddService(new SkinManager(skins.Neutral));
        scene.AddService(new RewardExtractor());
        scene.AddService(new Fillbox(balance.CreateGiftRule()));
    }
}
