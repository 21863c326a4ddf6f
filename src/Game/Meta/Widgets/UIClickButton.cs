namespace Game.Meta.Widgets;

/// <summary>Gives the button on its object the plain click.</summary>
public sealed class UIClickButton : Component
{
    protected override void OnCreate() => Get<Button>().Clicked += PlayClick;

    private static void PlayClick() => Audio.Play("click");
}
