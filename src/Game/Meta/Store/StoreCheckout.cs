using Tarnis.Currency;

namespace Game.Meta.Store;

/// <summary>Offers the one way of buying that fits the picked skin and the player's coins, and says what it costs.</summary>
/// <param name="worn">Stands in for the buttons while there is nothing to buy.</param>
public sealed class StoreCheckout(
    SceneObject buy, Label price, SceneObject buyByVideo, Label videoPrice, SceneObject worn, Label wornName, Label hint) : Component
{
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    private UIStore _store = null!;

    protected override void OnCreate()
    {
        _store = GetInParents<UIStore>();
        _store.Updated += Refresh;
    }

    protected override void OnDestroy() => _store.Updated -= Refresh;

    private void Refresh()
    {
        if (_store.PickedSkin is not { IsLocked: true } skin)
        {
            (buy.Active, buyByVideo.Active, worn.Active) = (false, false, true);
            wornName.Text = $"{_store.PickedSkin?.Id.ToUpperInvariant()} IN USE";
            hint.Text = "Tap a locked skin to unlock it by video, or its price to buy it.";
            return;
        }

        var soft = _currencyManager.GetCurrency("Soft")!;
        var isAffordable = soft.IsEnough(skin.Cost);
        (buy.Active, buyByVideo.Active, worn.Active) = (isAffordable, !isAffordable, false);
        price.Text = $"BUY  <sprite=0> {skin.Cost}";
        videoPrice.Text = $"takes all your coins ({soft.Amount:0})";
        hint.Text = isAffordable
            ? "Buy it for coins, or tap the skin to unlock it by video."
            : $"You are {skin.Cost - soft.Amount:0} short. Tap the skin to unlock it by video.";
    }
}
