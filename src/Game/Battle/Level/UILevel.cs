/*
 * Writes the prefix and the level system's current number into the label, once at start and again
 * after each load.
 */
namespace Game.Battle.Level;

/// <summary>Shows the number of the level in the label on its object.</summary>
public sealed class UILevel(string prefix = "Level: ") : Component
{
    private readonly string _prefix = prefix;
    private Label _text = null!;

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnStart()
    {
        LevelSystem.Instance!.LevelLoaded += Refresh;
        // The event reports only later loads, so the level already current is shown here.
        Refresh(LevelSystem.Instance.Current);
    }

    protected override void OnDestroy() => LevelSystem.Instance?.LevelLoaded -= Refresh;

    private void Refresh(Level level) => _text.Text = _prefix + LevelSystem.Instance!.LevelNumPretty;
}
