/*
 * Runs one job twenty times over 20,000 objects and checks that each run gave each object its own
 * index once.
 */
namespace Tests;

public sealed class ParallelJobTests : RuntimeTest
{
    [Fact]
    public void EveryObjectIsWorkedOnOnceInEveryRun()
    {
        var parent = Scene.Add("Crowd");
        var crowd = Enumerable.Range(0, 20_000).Select(_ => parent.AddChild("Body")).ToList();
        var job = new ParallelJob<Advance>();
        for (var run = 0; run < 20; run++)
        {
            job.Run(default, crowd);
        }

        // Object 3 must end at 20 * 3 = 60. The sums are whole numbers below 2^24, so floats hold
        // them exactly.
        Assert.Equal(crowd.Select((_, index) => 20f * index), crowd.Select(body => body.Position.X));
    }

    private readonly struct Advance : IObjectJob
    {
        public void Execute(int index, SceneObject target) => target.Position += new Vector3(index, 0, 0);
    }
}
