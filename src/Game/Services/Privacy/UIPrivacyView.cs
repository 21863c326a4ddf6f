/*
 * Shows the consent view at the start while no acceptance is stored, and again later on request.
 * OnCreate has to fetch the view before OnStart runs Initialize, which may show it. Accepting
 * stores a flag that later runs read; AcceptClick and OnExitClick store nothing, so without an
 * earlier acceptance the view returns at the next start.
 */
using Game.Services.PublisherSdk;
using Tarnis.Extensions;

namespace Game.Services.Privacy;

/// <summary>The consent view, which stands in front of the game until the privacy policy and the terms are accepted once.</summary>
public sealed class UIPrivacyView(SceneObject backButton, string? privacyUrl = null, string? termUrl = null) : Singleton<UIPrivacyView>
{
    private const string AcceptedKey = "privacy_accepted";

    private readonly string _privacyUrl = privacyUrl ?? PublisherSite.PrivacyPage;
    private readonly string _termUrl = termUrl ?? PublisherSite.TermsPage;
    private readonly SceneObject _backButton = backButton;
    private ScreenView _view = null!;

    public bool WasAccepted
    {
        get => PrefsExtensions.GetBool(AcceptedKey);
        private set
        {
            // Saved at once, so the answer does not depend on some later save.
            PrefsExtensions.SetBool(AcceptedKey, value);
            Preferences.Save();
        }
    }

    public void Initialize(bool userHasConsent)
    {
        if (!WasAccepted)
        {
            // Hidden while an answer is still owed; OnOpenViewClicked turns it on for a later
            // reading.
            _backButton.Active = false;
            Show();
        }
    }

    public void OnOpenViewClicked()
    {
        _backButton.Active = true;
        Show();
    }

    public void Show() => _view.Show();

    public void OnAcceptClick()
    {
        WasAccepted = true;
        _view.Hide();
    }

    /// <summary>The refusal, despite its name: it quits.</summary>
    public void AcceptClick() => Runtime.RequestQuit();

    public void OnPrivacyClick() => Runtime.Host.OpenUrl(_privacyUrl);

    public void OnTermClick() => Runtime.Host.OpenUrl(_termUrl);

    public void OnExitClick() => _view.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        _view = Get<ScreenView>();
        _backButton.Active = false;
    }

    protected override void OnStart() => Initialize(false);
}
