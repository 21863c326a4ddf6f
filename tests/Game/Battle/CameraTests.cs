/*
 * Checks that a camera framing is adapted to the screen on request, and that an instant framing
 * cancels a slow one. The camera gets a container of its own with a 768 by 1024 scaler, so the
 * result does not depend on the real screen.
 */
using Game.Battle.Camera;
using Workbench;

namespace Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The screen ratio of 4/3 turns size 10 into 13.33. With useRelativeSize the result stops at
    /// 11, the last value given to the settings.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(false, true, 40 / 3f)]
    [InlineData(true, false, 11)]
    public void AFramingIsAdaptedToTheScreenWhenAskedAndReplacesAMoveUnderWay(bool useRelativeSize, bool isRelativeScale, float size)
    {
        using var game = HeadlessGame.AtMenu();
        var camera = game.Runtime.Camera!;
        var controller = camera.Get<CameraController_v2>();
        var tabletServices = new Container();
        tabletServices.Bind(game.Match);
        tabletServices.Bind(game.Find<Game.Battle.Level.LevelController>());
        tabletServices.Bind(camera.Object.Add(new Camera2DScaler((768, 1024))));
        tabletServices.Inject(camera.Object);

        controller.ApplyCameraSettings(new CameraSettings(Vector3.Zero, 50), isInstant: false, isRelativeScale: false);
        controller.ApplyCameraSettings(new CameraSettings(Vector3.One, 10, useRelativeSize, 5, 11), isInstant: true, isRelativeScale);
        game.Run(0.5);

        Assert.Equal(Vector3.One, camera.Object.Position);
        Assert.Equal(size, camera.Size, 0.001f);
    }
}
