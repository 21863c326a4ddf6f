namespace Engine.UI;

/// <summary>Lets a key click the button on its object, whenever the pointer could.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    protected override void OnFrame()
    {
        if (Input.WentDown(key) && Get<Button>() is { IsWithinReach: true } button)
        {
            Input.DropKeys();
            button.Clicked?.Invoke();
        }
    }
}
