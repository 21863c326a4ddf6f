/*
 * Turns level and balance events into a label and a slider value. A level change sets both player
 * counts from the stage's spawns; after that, each change reported by ForcesBalance recounts the
 * living, and both paths end in Refresh. _maxPlayers and _currentPlayers include the player, so
 * Refresh takes one off for the label.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Battle.Level;

namespace Game.Meta.Hud;

/// <summary>Says how many opponents are left, and fills a slider as they fall.</summary>
public sealed class UIPlayersLeftBalance(Slider slider, Label label, string stringFormat = "{0} ENEMY LEFT") : Component
{
    private readonly Slider _slider = slider;
    private readonly Label _label = label;
    [Inject] private readonly ForcesBalance _forcesBalance = null!;
    [Inject] private readonly LevelController _levelController = null!;
    private string _stringFormat = stringFormat;
    private int _maxPlayers;
    private int _currentPlayers;

    /// <summary>
    /// The new format shows from the next Refresh on, and {0} is the only argument it may use.
    /// </summary>
    public void OverrideStringFormat(string format) => _stringFormat = format;

    protected override void OnStart()
    {
        _levelController.LevelChanged += OnLevelChanged;
        _forcesBalance.PlayerCountChanged += ForcesBalanceOnPlayerCountChanged;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _forcesBalance.PlayerCountChanged -= ForcesBalanceOnPlayerCountChanged;
    }

    private void OnLevelChanged(LevelInfo level)
    {
        _maxPlayers = _currentPlayers = level.CurrentStage.Spawns.Length;
        _slider.Max = _maxPlayers;
        Refresh();
    }

    private void ForcesBalanceOnPlayerCountChanged(int count)
    {
        // The count takes in the neutral buildings, which are nobody's enemy, and leaves out a beaten player.
        _currentPlayers = 1;
        for (var bot = PlayerType.Second; bot <= PlayerType.Eighth; bot++)
        {
            _currentPlayers += _forcesBalance.IsAlive(bot) ? 1 : 0;
        }

        Refresh();
    }

    private void Refresh()
    {
        // With 4 spawns the slider starts at 1 of 4 and the label at 3; once every bot is beaten
        // they read 4 and 0.
        _slider.Value = _maxPlayers - _currentPlayers + 1;
        _label.Text = string.Format(_stringFormat, _currentPlayers - 1);
    }
}
