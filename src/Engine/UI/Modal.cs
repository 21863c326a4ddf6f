namespace Engine.UI;

/// <summary>While this runs, its object stops the pointer and no key reaches the game. The latest one alone hears the back key.</summary>
public sealed class Modal(Action back) : Component
{
    /// <summary>Game time stands still meanwhile, whatever the clock's scale is or becomes.</summary>
    public bool HoldsTime { get; init; }

    internal void GoBack() => back();

    protected override void OnCreate() => Object.BlocksPointer = true;

    protected override void OnEnable()
    {
        Runtime.Modals.Add(this);

        // The key that opened this must not open something else as well.
        Input.DropKeys();
    }

    protected override void OnDisable() => Runtime.Modals.Remove(this);
}
