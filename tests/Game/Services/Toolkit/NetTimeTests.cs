/*
 * Steps a runtime that holds a time label while a server keeps back its answer, then releases the
 * answer and steps on until the label has text. The clock and the server both reach the runtime
 * through its Host, so the test decides what each of them says.
 */
using System.Net;
using Game.Services.Toolkit;

namespace Tests;

public sealed class NetTimeTests
{
    private static readonly DateTimeOffset DeviceTime = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset ServerTime = new(2031, 7, 8, 21, 5, 9, TimeSpan.Zero);

    /// <summary>
    /// The failed answer is shown as device time although it carries a date: 20 steps of 0.1
    /// seconds have moved that clock from 12:00:00 to 12:00:02 UTC.
    /// </summary>
    public static TheoryData<HttpStatusCode, DateTimeOffset?, DateTime> Answers => new()
    {
        { HttpStatusCode.OK, ServerTime, ServerTime.LocalDateTime },
        { HttpStatusCode.OK, null, DateTime.MinValue },
        { HttpStatusCode.BadGateway, ServerTime, DeviceTime.LocalDateTime.AddSeconds(2) },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheLabelShowsTheAnswerOfOneRequestAtATime(HttpStatusCode status, DateTimeOffset? date, DateTime shown)
    {
        using var server = new SlowServer();
        using var runtime = new Runtime(new Host { SteppedFrom = DeviceTime, Network = server });
        var label = new Label("", new TextStyle(10));
        runtime.Scenes.Lasting.Add(new NetTime(label));
        for (var frame = 0; frame < 20; frame++)
        {
            runtime.Step(0.1);
        }

        // Counted while the answer is still pending, so a second request sent during those 2
        // seconds would show here.
        Assert.Equal(1, server.Requests);
        server.Answer.SetResult(new HttpResponseMessage(status) { Headers = { Date = date } });
        Eventually.Holds(() =>
        {
            // The steps are tiny so that even thousands of them add less than the one second that
            // the label can show.
            runtime.Step(0.00001);
            return label.Text.Length > 0;
        });

        Assert.Equal($"{shown:yyyy-MM-dd HH:mm:ss}", label.Text);
    }

    private sealed class SlowServer : HttpMessageHandler
    {
        public int Requests { get; private set; }

        public TaskCompletionSource<HttpResponseMessage> Answer { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            return Answer.Task;
        }
    }
}
