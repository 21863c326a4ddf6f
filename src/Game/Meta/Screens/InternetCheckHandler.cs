namespace Game.Meta.Screens;

/// <summary>Chooses between the play button and its stand-in. The game needs no connection, so it is always the play button.</summary>
public sealed class InternetCheckHandler(SceneObject normalButton, SceneObject noInternetButton, bool isIgnoreAdvertisementStatus = true)
    : Component
{
    private readonly SceneObject _normalButton = normalButton;
    private readonly SceneObject _noInternetButton = noInternetButton;
#pragma warning disable IDE0052 // Play does not depend on the ads at present, whichever way this is set.
    private readonly bool _isIgnoreAdvertisementStatus = isIgnoreAdvertisementStatus;
#pragma warning restore IDE0052

    protected override void OnStart() => ChangeGameAvailability(true);

    private void ChangeGameAvailability(bool isAvailable)
    {
        _normalButton.Active = isAvailable;
        _noInternetButton.Active = !isAvailable;
    }
}
