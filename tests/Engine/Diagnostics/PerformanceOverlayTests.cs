/*
 * Checks that the frame rate module counts a frame of one second as a rate of 1, even when it ran
 * in the background.
 */
using Engine.Diagnostics.Overlay;

namespace Tests;

public sealed class PerformanceOverlayTests : RuntimeTest
{
    [Fact]
    public void TheFrameRateCountsAStallAtItsFullLengthAlsoInTheBackground()
    {
        var frameRate = Scene.Add(new PerformanceOverlay())[ModuleKind.FrameRate];
        Step(10);
        Assert.Equal("20", frameRate.Reading);

        frameRate.State = ModuleState.Background;
        Runtime.Step(1);
        frameRate.State = ModuleState.Off;
        // Had this frame counted while the module was off, the minimum would be 1/5.
        Runtime.Step(5);
        frameRate.State = ModuleState.Text;
        Step(10);

        Assert.Equal("min 1 · max 20", frameRate.Details[1]);
    }
}
