using Game.Meta.Widgets;

namespace Scenes.Screens;

/// <summary>The ways in which the parts of a screen come in.</summary>
public static class Entrances
{
    private const float PopSeconds = 0.3f;

    /// <summary>Leaves the button unseen until the animation is run; <paramref name="delay"/> seconds later it springs up.</summary>
    public static UIElementAnimation PopsUp(this ThemedButton button, float delay = 0)
    {
        button.Object.LocalScale = Vector3.Zero;
        button.Object.Add(new TweenAnimation(target =>
        {
            target.LocalScale = Vector3.Zero;
            return target.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delay(delay);
        }));
        return button.Object.Add(new KinetixUIElementAnimation());
    }

    /// <summary>A layer over the whole view that slides into place from <paramref name="rise"/> units higher up.</summary>
    public static SceneObject SlidingLayer(this ScreenView view, string name, float rise)
    {
        var layer = view.Object.AddChild(name, Box.Filling(view.Object));
        view.Animate += presence => layer.LocalPosition = new Vector3(0, rise * (1 - Ease.OutQuad.At(presence)), 0);
        return layer;
    }
}
