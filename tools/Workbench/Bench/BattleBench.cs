/*
 * Measures the time of a step and of painting with crowds, the memory allocated per frame, and the
 * time to rebuild a level. Each measurement opens its own game through AtLargestStage and prints
 * its results through Figures. The crowd figures share one CrowdedBattle, which is brought to the
 * wanted size by stepping it, while the other two use ordinary matches.
 */
using Game.Battle.Entities;
using Game.Battle.Events;
using Rendering;
using Scenes.Content.Levels;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>The battle's figures, all taken in the real main scene on the largest stage of the largest level.</summary>
internal static class BattleBench
{
    public static void Run()
    {
        MeasureCrowds();
        MeasureAllocation();
        MeasureLevelBuild();
    }

    private static HeadlessGame AtLargestStage()
    {
        var levels = LevelLayout.ReadAll(new Host().ContentDirectory);
        var (level, layout) = levels.Index().MaxBy(each => each.Item.Stages.Sum(stage => stage.Buildings.Length));
        var stage = layout.Stages.Index().MaxBy(each => each.Item.Buildings.Length).Index;
        // The save needs the stages won so far: all those of earlier levels plus the earlier ones
        // of this level. With 3 and 4 stages in levels 0 and 1, stage 1 of level 2 gives 8.
        var stagesWon = levels[..level].Sum(earlier => earlier.Stages.Length) + stage;
        return HeadlessGame.AtMenu(new HeadlessOptions { Preferences = Saves.At(level, stage, stagesWon) });
    }

    private static void MeasureCrowds()
    {
        using var game = AtLargestStage();
        var battle = new CrowdedBattle(game);
        // The sizes go upwards because the battle only adds fighters. After 4000 it would first
        // have to wait for most of them to die before it held 500.
        MeasureStep(battle, 500);
        MeasurePaint(game, battle, 500);
        MeasureStep(battle, 4000);
    }

    private static void MeasureStep(CrowdedBattle battle, int fighters)
    {
        // These seconds also fill the battle up to its size, so the samples are not taken from a
        // crowd that is still growing.
        Figures.WarmUp(Step, seconds: 3);
        Figures.Print($"step_ms_{fighters}", Figures.Median(Enumerable.Range(0, 1200).Select(_ => Figures.Milliseconds(Step))));

        void Step() => battle.Step(fighters);
    }

    /// <summary>The painter and the floor take turns on the same frames, so that a busy machine slows both alike.</summary>
    private static void MeasurePaint(HeadlessGame game, CrowdedBattle battle, int fighters)
    {
        var size = new SKImageInfo((int)Viewport.Width, (int)Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        using var painter = new SkiaPainter();
        Figures.WarmUp(() => PaintNextFrame());
        // The list is needed because two medians read it. A lazy query would paint another 200
        // frames for the second, and the two figures would no longer come from the same frames.
        var frames = Enumerable.Range(0, 200).Select(_ => PaintNextFrame()).ToList();
        Figures.Print($"paint_ms_{fighters}", Figures.Median(frames.Select(frame => frame.Painter)));
        Figures.Print($"paint_floor_ms_{fighters}", Figures.Median(frames.Select(frame => frame.Floor)));

        (double Painter, double Floor) PaintNextFrame()
        {
            // The step, like the building of the floor below, stays outside the timed work, so
            // only drawing is compared.
            battle.Step(fighters);
            var painted = Figures.Milliseconds(() => painter.Paint(game.Runtime, surface.Canvas, size.Rect));
            using var floor = new PaintFloor(game);
            return (painted, Figures.Milliseconds(() => floor.Draw(surface.Canvas)));
        }
    }

    /// <summary>An ordinary match against the bots, in which the player holds half the stage and sends by gestures.</summary>
    private static void MeasureAllocation()
    {
        using var game = AtLargestStage();
        game.StartMatch();
        var (match, buildings, random) = (game.Match, game.Level.Buildings, new Random(1));
        // Hands over as many neutral buildings as make up half of the whole stage: 10 of them when
        // it has 20. The range throws if the stage has fewer neutral buildings than that.
        Array.ForEach(game.BuildingsOf(PlayerType.Neutral)[..(buildings.Length / 2)], building => building.SetStartOwner(PlayerType.First));

        // The first sends fill the pool.
        Play(seconds: 15);
        // Counts this thread's allocations only. Frames are counted too, so the result is an
        // average per frame even if the match ends early.
        var (frame, bytes) = (game.Runtime.Clock.Frame, GC.GetAllocatedBytesForCurrentThread());
        Play(seconds: 45);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Figures.Print("step_bytes", Math.Round((double)allocated / (game.Runtime.Clock.Frame - frame)));

        void Play(double seconds)
        {
            // Each turn sends once from the player's fullest building to a random one and then
            // runs 1.5 seconds. Without a building of the player's, time simply passes.
            for (var end = game.Runtime.Clock.Now + seconds; game.Runtime.Clock.Now < end && match.IsGameStarted; game.Run(1.5))
            {
                if (buildings.Where(building => building.IsFirstPlayer).MaxBy(building => building.CurrentPopulation) is { } strongest)
                {
                    game.Send([strongest], buildings[random.Next(buildings.Length)]);
                }
            }
        }
    }

    /// <summary>The build, and the frame that starts the new level and takes the old one apart.</summary>
    private static void MeasureLevelBuild()
    {
        using var game = AtLargestStage();
        Figures.Print("level_build_ms", Figures.Median(Enumerable.Range(0, 15).Select(_ =>
        {
            game.StartMatch();
            // Leaves fighters under way, so the timed frame also has to clear them up.
            game.Send([game.Level.GetPlayerStartBuilding()], game.BuildingsOf(PlayerType.Second)[0]);
            game.Run(1);
            return Figures.Milliseconds(() =>
            {
                // Only the Break event and the next frame are timed; starting the match and
                // sending are preparation.
                game.Raise(GameEvents.Break);
                game.Step();
            });
        })));
    }
}
