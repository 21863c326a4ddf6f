/*
 * Plays matches in a headless game from the menu and checks what the match screens show:
 * countdown, leave question, forces bar, enemy flags and hand hint. Each test builds its own game,
 * presses controls by path, moves the clock with Step or Run, and then reads texts, colours or
 * positions. Several tests call SetStartOwner on buildings to reach a result without fighting.
 * Segments reads the forces bar for the tests that compare it with the owners on the level.
 */
using Game.Battle.Entities;
using Game.Meta.Hud;
using Scenes.Theme;
using Workbench;

namespace Tests;

public sealed class MatchScreenTests
{
    [Fact]
    public void TheCountdownTicksAndNothingCanBeLeftBeforeTheMatchRuns()
    {
        using var game = HeadlessGame.AtMenu();
        game.Press("Menu/Play");
        var pressedAt = game.Runtime.Clock.Now;
        var shown = new List<(string Text, double Time)>();
        while (!game.Match.IsGameStarted)
        {
            // Sampled before every step, so leaving is checked on each frame until the match runs.
            Assert.False(game.CanPress("Hud/Leave"));
            // During the countdown the digit and the GO! caption are joined, and only one of them
            // may carry text at a time. Other screens are logged by name, so "Match" can be logged
            // shortly before IsGameStarted turns true.
            var text = game.Screen == "Countdown" ? game.TextOf("Dial/Digit") + game.TextOf("Dial/Go") : game.Screen!;
            shown.Add((text, game.Runtime.Clock.Now - pressedAt));
            game.Step();
        }

        // DistinctBy keeps the first entry of each text, so each time is the moment that text
        // first appeared: GO! at about 1.6 seconds and the match screen at about 3.2.
        var changes = shown.DistinctBy(entry => entry.Text).ToArray();
        Assert.Equal(["3", "2", "1", "GO!", "Match"], changes.Select(change => change.Text));
        Assert.Equal(1.6, changes[3].Time, 0.05);
        Assert.Equal(3.2, changes[4].Time, 0.05);
        Assert.True(game.CanPress("Hud/Leave"));
    }

    [Fact]
    public void LeavingAsksOnceAndCostsTheRatingThatItNames()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        var rating = int.Parse(game.TextOf("Menu/Rating"));
        game.PressPlay();

        game.Press("Hud/Leave");
        Assert.Equal("-5<sprite=0>", game.TextOf("LeaveQuestion/Cost"));
        // Stay and the Back key must both close the question at no cost. Only the last answer
        // takes rating, so the final check expects one loss of 5, not three.
        game.Press("LeaveQuestion/Stay");
        game.Press("Hud/Leave");
        game.PressKey(Key.Back);
        game.Press("Hud/Leave");
        game.Press("LeaveQuestion/Leave");

        // The way back takes between 0.8 and 1.1 seconds. Halfway through, the menu is still
        // locked, and the music is at full volume, unlike after a lost match.
        game.Run(0.8);
        Assert.False(game.CanPress("Menu/Play"));
        Assert.Equal(1, game.Runtime.Audio.Music.Volume);
        game.Run(0.3);
        Assert.True(game.CanPress("Menu/Play"));
        Assert.Equal(($"{rating - 5}", 0), (game.TextOf("Menu/Rating"), game.Coins));
    }

    [Fact]
    public void AMatchThatEndsUnderTheLeaveQuestionShowsItsResult()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        var rating = game.TextOf("Menu/Rating");
        game.PressPlay();
        game.Press("Hud/Leave");

        // With no building left to the player, the match is lost while the question is still open.
        // The result must replace the question, and the rating must stay as it was, without the
        // price of leaving.
        Array.ForEach(game.Level.Buildings, building => building.SetStartOwner(PlayerType.Second));
        game.WaitForScreen("Defeat");

        Assert.False(game.IsShown("LeaveQuestion"));
        game.LeaveResult();
        Assert.Equal(rating, game.TextOf("Menu/Rating"));
    }

    [Fact]
    public void NeutralBuildingsShowInTheForcesBarButAreNoEnemy()
    {
        using var game = HeadlessGame.AtMenu();
        game.PressPlay();
        Assert.Equal([PlayerType.First, PlayerType.Second, PlayerType.Neutral], Segments(game));
        Assert.Equal("1 ENEMY LEFT", game.TextOf("Hud/Enemies"));

        // Single also asserts that the first level has exactly one enemy building, so this one
        // change of owner beats the enemy while the neutral buildings remain.
        game.Level.Buildings.Single(building => building.Owner == PlayerType.Second).SetStartOwner(PlayerType.First);
        game.Step();
        game.Step();
        Assert.Equal("0 ENEMY LEFT", game.TextOf("Hud/Enemies"));

        game.LeaveResult();
        game.PressPlay();
        // A segment left over from the first match would show up here as an extra entry.
        Assert.Equal([PlayerType.First, PlayerType.Second, PlayerType.Neutral], Segments(game));
        Assert.Equal(("LEVEL 2", "1 ENEMY LEFT"), (game.TextOf("Hud/Level"), game.TextOf("Hud/Enemies")));
    }

    [Fact]
    public void EachEnemyHasAFlagThatIsStruckWhenItFalls()
    {
        using var game = HeadlessGame.AtMenu(new() { Preferences = Saves.At(level: 19, stage: 2) });
        game.PressPlay();
        // One spawn is the player's. With 4 spawns there are 3 enemies, and after one falls the
        // flags read true, true, false and the label says 2.
        var enemies = game.Level.CurrentStage.Spawns.Length - 1;
        Array.ForEach(game.BuildingsOf(PlayerType.Second), building => building.SetStartOwner(PlayerType.First));
        game.Step();

        var flying = game.Objects("EnemyFlags/flag").Select(flag => flag.Get<Image>().Color == Colors.Alert);
        Assert.Equal([.. Enumerable.Repeat(true, enemies - 1), false], flying);
        Assert.Equal($"{enemies - 1} ENEMY LEFT", game.TextOf("Hud/Enemies"));
    }

    [Theory]
    [InlineData("Next Level")]
    [InlineData("Prev Level")]
    [InlineData("Reload")]
    public void ALevelRebuiltUnderARunningMatchIsPlayedOnAndCanBeLeft(string button)
    {
        using var game = HeadlessGame.AtMenu(new() { IsDebug = true, Preferences = Saves.At(level: 12, stage: 1, stagesWon: 40) });
        game.StartMatch();

        // Again and again, to catch the bots at every point of a decision.
        for (var round = 0; round < 40; round++)
        {
            // Puts fighters on their way, so that the level is replaced under them.
            game.Send([game.Level.GetPlayerStartBuilding()], game.BuildingsOf(PlayerType.Second)[0]);
            // The wait cycles through seven lengths, from 0.5 to 2.9 seconds.
            game.Run(0.5 + round % 7 * 0.4);
            game.Press("UpBar/" + button);
            game.Run(0.1);
            // Both sides are sorted because only the set of owners matters. Distinct is applied to
            // the level alone, so a doubled segment in the bar fails the check.
            Assert.Equal(game.Level.Buildings.Select(building => building.Owner).Distinct().Order(), Segments(game).Order());
        }

        game.Send([game.Level.Stages[0].Buildings[0]], game.BuildingsOf(PlayerType.Second)[0]);
        game.Run(5);
        game.Press("Hud/Leave");
        game.Press("LeaveQuestion/Leave");
        game.StartMatch();
        // The camera must fit the stage of the new match, whatever the rebuilds and the leaving
        // did to it before.
        Assert.Equal(game.Level.CurrentStage.CurrentCameraSettings.Size, game.Runtime.Camera!.Size, 0.01f);
    }

    [Fact]
    public void TheHandGoesFromThePlayersBuildingToItsTargetUntilTheFirstSend()
    {
        using var game = HeadlessGame.AtMenu();
        game.PressPlay();
        var start = game.Level.GetPlayerStartBuilding().Object.Position;
        var target = game.Level.CurrentStage.OverrideTutorialBuilding!.Object.Position;
        var hand = game.Objects("HandHint").Single();

        // The waits add up to 0.3, 1.7 and 2.3 seconds, which catches the hand at the start, at
        // the target and back at the start of its next round.
        foreach (var (seconds, building) in new[] { (0.3, start), (1.4, target), (0.6, start) })
        {
            game.Run(seconds);
            // The hand rests one world unit below the building's position.
            Assert.Equal(building - Vector3.UnitY, hand.Position);
        }

        game.Drag(game.Runtime.Camera!.WorldToScreen(start), game.Runtime.Camera.WorldToScreen(target));
        Assert.False(game.IsShown("HandHint"));
    }

    /// <summary>
    /// The query is lazy: it reads the bar when an assertion walks through it, in the order in
    /// which the segments are found.
    /// </summary>
    private static IEnumerable<PlayerType> Segments(HeadlessGame game) =>
        game.Objects("Hud/Segment").Select(segment => segment.Get<UIPlayerUnitsFiller>().PlayerType);
}
