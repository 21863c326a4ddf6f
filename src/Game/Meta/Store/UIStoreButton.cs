using Game.Meta.Skins;
using Tarnis.SkinSystem;

namespace Game.Meta.Store;

/// <summary>Marks the way to the store while a skin that was won still waits there to be unlocked.</summary>
public sealed class UIStoreButton(SceneObject mark) : Component
{
    private readonly SceneObject _mark = mark;
    [Inject] private readonly SkinSystem _skinSystem = null!;

    public void OnUpdate() =>
        _mark.Active = _skinSystem.GetSkins(new Filter(Availability.Available)).Any(skin => skin is RiskSkin { IsLocked: true });
}
