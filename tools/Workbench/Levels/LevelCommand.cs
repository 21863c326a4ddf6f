/*
 * Draws one level to a PNG from a headless game whose save stands at that level. Draw hides the
 * screens, adds the lanes, widens the camera and turns the gizmos on, all before it saves the
 * picture. LaneLines is a component on the level, so its lines come out with the other gizmos.
 */
using System.CommandLine;
using Game.Battle.Lanes;
using Game.Battle.Level;
using Scenes.Content.Levels;

namespace Workbench.Levels;

internal static class LevelCommand
{
    /// <summary>
    /// Leaves 3% to spare around the outermost camera frame.
    /// </summary>
    private const float Margin = 1.03f;

    public static Command Create()
    {
        var number = new Argument<int>("N") { Description = "The level's place in the list, from 1." };
        var file = new Argument<string>("FILE") { Description = "The PNG to write." };
        var content = new Option<string>("--content") { Description = "Reads this content folder instead of the built one." };
        var command = new Command("level", "Draws a level with its lanes, towers' reach, spawn points and camera frames.")
        {
            number, file, content,
        };
        command.SetAction(line =>
            Draw(line.GetValue(number), line.GetRequiredValue(file), line.GetValue(content) ?? new Host().ContentDirectory));
        return command;
    }

    private static int Draw(int number, string file, string content)
    {
        // Checked before the launch, so a wrong number costs only a message and exit code 1. The
        // argument counts from 1 and the save from 0, so level 1 becomes 0.
        var count = LevelLayout.ReadAll(content).Length;
        if (number < 1 || number > count)
        {
            Console.Error.WriteLine($"There is no level {number}; give a number from 1 to {count}.");
            return 1;
        }

        using var game = HeadlessGame.AtMenu(new HeadlessOptions { ContentDirectory = content, Preferences = Saves.At(number - 1) });
        game.Run(1);
        // The list is complete before any object is switched off, so the search does not run over
        // a scene that is changing.
        foreach (var screens in game.Runtime.Scenes.FindAll<ScreenLayer>().ToList())
        {
            screens.Object.Active = false;
        }

        var level = game.Level;
        level.Object.Add(new LaneLines(level));
        ShowEveryFrame(game.Runtime.Camera!, level);
        game.Runtime.ShowGizmos = true;
        game.SavePng(file, zoom: 3);
        Console.WriteLine($"level: {level.Object.Name}");
        Console.WriteLine($"buildings: {string.Join(" + ", level.Stages.Select(stage => stage.Buildings.Length))}");
        return 0;
    }

    /// <summary>
    /// The camera stays where it is and only its size grows, until the frames of all stages and of
    /// the level fit. Size acts as half the view's height, so a sideways offset is divided by the
    /// aspect first. With size 5, offsets 4 and 1 and aspect 2, a frame needs 5 + max(2, 1) = 7, or
    /// 7.21 with the margin.
    /// </summary>
    private static void ShowEveryFrame(WorldCamera camera, LevelInfo level) => camera.Size = Margin * level.Stages
        .Select(stage => stage.CurrentCameraSettings)
        .Append(level.CurrentCameraSettings)
        .Max(frame =>
        {
            var offset = Vector3.Abs(frame.Position - camera.Object.Position);
            return frame.Size + Math.Max(offset.X / camera.Aspect, offset.Y);
        });

    /// <summary>Draws the mid-line of every lane of every stage; the game lays only those of the stage that is played.</summary>
    private sealed class LaneLines(LevelInfo level) : Component, IGizmoDrawer
    {
        public void DrawGizmos(Gizmos gizmos)
        {
            foreach (var stage in level.Stages)
            {
                foreach (var lanes in stage.Buildings.Select(building => building.Get<PathHolder>()))
                {
                    // The paths have to be generated before CachedWays is read, for stages that
                    // are not being played too.
                    lanes.GeneratePathCache(stage.Buildings);
                    foreach (var line in lanes.CachedWays.Select(way => Lane.MidLine(way.Path)))
                    {
                        // Joins the second point to the last but one with a single straight
                        // segment, leaving out both ends. The colour is so faint that lanes lying
                        // over each other show darker.
                        gizmos.Line(line[1], line[^2], Color.Black.WithAlpha(0.05f));
                    }
                }
            }
        }
    }
}
