using Game.Services.PublisherSdk;

namespace Game.Meta.Store;

/// <summary>Two daily slots, shown one at a time. The video of each unlocks up to two tiles of the store's open page.</summary>
public sealed class NewGetSkin(UIStore store, FreeSkinSlot first, FreeSkinSlot second) : Component
{
    private const string Skin1 = "FreeSkin8";
    private const string Skin2 = "FreeSkin9";
    private const int Draws = 2;
    private const int FirstDrawnTile = 1;
    private const int LastDrawnTile = 6;

    public readonly Label timeText = first.TimeText;
    public readonly Label timeText2 = second.TimeText;

    private readonly UIStore uIStore = store;
    private readonly SceneObject Button = first.Button;
    private readonly SceneObject Button2 = second.Button;
    private readonly SceneObject PanelTime1 = first.Waiting;
    private readonly SceneObject PanelTime2 = second.Waiting;
    private int currentIndex;

    /// <summary>Carries the number of skins that a video unlocked.</summary>
    public event Action<int>? Drawn;

    public void SetIndex(int index) => currentIndex = index;

    public void ButtonEvent() => ZQSDKManager.Instance.ShowReward("", AdReward, null, null);

    public void AdReward() => Lock();

    /// <summary>Makes the draws and locks the slot for a day, also when they hit nothing.</summary>
    public void Lock()
    {
        var unlocked = 0;
        for (var draw = 0; draw < Draws; draw++)
        {
            if (uIStore.Tiles.ElementAtOrDefault(Random.Range(FirstDrawnTile, LastDrawnTile + 1)) is { Skin.IsLocked: true } tile)
            {
                uIStore.UnlockAndSelectSkinByAd(tile);
                unlocked++;
            }
        }

        TimeManager.OnUsedFreeSpin(currentIndex == 0 ? Skin1 : Skin2);
        Drawn?.Invoke(unlocked);
    }

    protected override void OnFrame()
    {
        PanelTime1.Active = currentIndex == 0;
        PanelTime2.Active = currentIndex == 1;
        Button.Active = currentIndex == 0 && TimeManager.HasFreeSpin(Skin1);
        Button2.Active = currentIndex == 1 && TimeManager.HasFreeSpin(Skin2);
    }
}

/// <summary>The parts of one daily slot. Its button covers its waiting panel for as long as the slot is free.</summary>
public readonly record struct FreeSkinSlot(SceneObject Button, SceneObject Waiting, Label TimeText);
