namespace Game.Meta.Screens;

/// <summary>Shows on its object's label how much rating it costs to leave a match.</summary>
public sealed class UIRaitingAmountSetter : Component
{
    [Inject] private readonly Economy.Economy _economy = null!;

    protected override void OnStart() => Get<Label>().Text = $"-{_economy.RatingLoseAmount}<sprite=0>";
}
