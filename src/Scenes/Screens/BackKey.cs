namespace Scenes.Screens;

/// <summary>Keeps the back key from asking to quit the game while a dialog is up.</summary>
internal static class BackKey
{
    /// <summary>In <paramref name="dialog"/> the back key clicks this button, whenever the pointer could.</summary>
    public static void AnswersBackKeyIn(this ThemedButton button, ScreenView dialog) => dialog.Object.Add(new Modal(() =>
    {
        if (button.Control.IsWithinReach)
        {
            button.Control.Clicked?.Invoke();
        }
    }));
}
