using Game.Battle.Events;
using Tarnis.SkinSystem;

namespace Game.Meta.Store;

/// <summary>Opens the store's page with its screen, and on leaving has the level rebuilt if the player changed skins.</summary>
public sealed class StoreVisit(UIStore store) : Component
{
    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    private Skin[] _wornAtEntry = [];

    public void Begin()
    {
        _wornAtEntry = _skinSystem.Current;
        store.Open();
    }

    public void End()
    {
        if (!_skinSystem.Current.SequenceEqual(_wornAtEntry))
        {
            _wornAtEntry = _skinSystem.Current;
            _dispatcher.Raise(GameEvents.SkinChanged);
        }
    }

    // The tiles stay until the screen has faded out.
    protected override void OnDisable() => store.Close();
}
