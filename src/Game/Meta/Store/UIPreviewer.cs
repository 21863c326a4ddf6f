/*
 * Dresses a small scene in skins and keeps it moving. The store passes in the worn skins when it
 * opens and the picked one later, and each changes only its own part: buildings, fighters or
 * colours. The march is one looping sequence of two crossings, which also sets the intensity of
 * both provinces, so skins can change without restarting it.
 */
using Game.Meta.Skins;
using Tarnis.SkinSystem;

namespace Game.Meta.Store;

/// <summary>Shows skins at work: three fighters march from one building to the other and back, for ever.</summary>
public sealed class UIPreviewer(
    Image leftBuilding, Image rightBuilding, Image[] fighters, UICountryPreviewer leftCountry, UICountryPreviewer rightCountry) : Component
{
    private const float WalkSeconds = 1;
    private const float SecondsBetweenFighters = 0.3f;
    private const float ReturnTime = 3;
    private const float RestSeconds = 1;

    /// <summary>A province's intensity by the number of fighters in it.</summary>
    private static readonly float[] Intensities = [0, 0.33f, 0.66f, 1];

    private readonly Image _leftBuilding = leftBuilding;
    private readonly Image _rightBuilding = rightBuilding;
    /// <summary>
    /// Exactly three fighters are used: a shorter array throws here, and Intensities has one entry
    /// for each count from 0 to 3.
    /// </summary>
    private readonly Image _fighter0 = fighters[0];
    private readonly Image _fighter1 = fighters[1];
    private readonly Image _fighter2 = fighters[2];
    private readonly UICountryPreviewer _leftCountry = leftCountry;
    private readonly UICountryPreviewer _rightCountry = rightCountry;
    [Inject] private readonly SkinSystem _skinSystem = null!;

    private Image[] Fighters => field ??= [_fighter0, _fighter1, _fighter2];

    public void FillDefault() => Array.ForEach(_skinSystem.Current, SelectSkin);

    public void SelectSkin(Skin skin)
    {
        switch (skin)
        {
            case BuildingSkin building:
                SetBuilding(building);
                break;
            case FighterSkin fighter:
                SetFighter(fighter);
                break;
            case ColorSkin color:
                SetColor(color);
                break;
        }
    }

    public void SetBuilding(BuildingSkin skin) => _leftBuilding.Sprite = _rightBuilding.Sprite = skin.SpawnerSkin;

    public void SetFighter(FighterSkin skin) => Array.ForEach(Fighters, fighter => fighter.Sprite = skin.Skin);

    public void SetColor(ColorSkin color)
    {
        var palette = color.Palette;
        palette.SpawnerLevel2.ApplyTo(_leftBuilding);
        palette.SpawnerLevel2.ApplyTo(_rightBuilding);
        Array.ForEach(Fighters, palette.Fighter.ApplyTo);
        _leftCountry.SetPalette(palette);
        _rightCountry.SetPalette(palette);
    }

    public void StartFighterMovement()
    {
        // Everyone starts at the left building, which matches the intensities 1 and 0 set below.
        // Local positions are copied, so fighters and buildings need a common parent space.
        Array.ForEach(Fighters, fighter => fighter.Object.LocalPosition = _leftBuilding.Object.LocalPosition);
        _leftCountry.SetIntensity(1);
        _rightCountry.SetIntensity(0);

        // Ends an earlier march, as two loops would pull at the same fighters.
        Tweens.Kill(this);
        var march = Tweens.Sequence();
        AddCrossing(march, 0, _leftCountry, _rightCountry, _rightBuilding, heading: -90);
        // The last fighter arrives at 0.6 + 1 = 1.6 seconds, so the group stands for 1.4 seconds
        // before turning back at 3.
        AddCrossing(march, ReturnTime, _rightCountry, _leftCountry, _leftBuilding, heading: 90);
        march.Wait(RestSeconds).Loop().Tag(this);
    }

    protected override void OnStart() => StartFighterMovement();

    private void AddCrossing(Sequence march, float start, UICountryPreviewer from, UICountryPreviewer to, Image goal, float heading)
    {
        foreach (var (index, fighter) in Fighters.Index())
        {
            var departure = start + index * SecondsBetweenFighters;
            // All fighters turn at the start of the crossing, even those that leave later.
            march.Insert(start, () => fighter.Object.LocalAngle = heading)
                .Insert(departure, fighter.Object.MoveLocalTo(goal.Object.LocalPosition, WalkSeconds).Eased(Ease.Linear))
                .Insert(departure, () => from.SetIntensity(Intensities[^(index + 2)]))
                .Insert(departure + WalkSeconds, () => to.SetIntensity(Intensities[index + 1]));
        }
    }
}
