/*
 * Shows a text on a layer of its own, waits, hides it and then removes the layer. Show builds
 * everything, and the routine begun in OnStart does the rest.
 */
namespace Publisher.Screens;

/// <summary>A line near the bottom of the screen that goes by itself and stops no input.</summary>
internal sealed class Toast(ScreenView view) : Component
{
    private const float Seconds = 3.5f;

    public static void Show(string text)
    {
        var layer = Look.Layer("ToastLayer", Look.ToastLayer);
        var pill = Look.Plate(layer, "Toast", Box.Centered(layer, 700, 300, 52), Look.Paper);
        Look.Paragraph(pill, "Text", Box.Filling(pill, 10), text, 20, Look.Ink);
        var view = pill.Add(new ScreenView { UsesRealTime = true });
        view.Show();
        // The toast sits on the layer, not on the pill, so destroying its object takes the whole
        // layer along.
        layer.Add(new Toast(view));
    }

    protected override void OnStart() => StartRoutine(Linger());

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(Seconds);
        view.Hide();
        // Destroying at once would cut the hiding short.
        yield return Wait.Until(() => !view.IsRunning);
        Object.Destroy();
    }
}
