/*
 * Runs the headless game against a LoopbackServer that plays the verification, file or date
 * service. A test scripts the server first, through Reply, Always or Break, and then starts the
 * game, since some requests go out at launch. Await steps frames in real time until the answer has
 * arrived; the test then reads alerts, preferences, the log and the requests that the server
 * recorded. Each test has its own server, disposed after it.
 */
using Game.Services.PublisherSdk;
using Workbench;
using static Tests.ServiceTesting;

namespace Tests;

/// <summary>The game against a real server that fails in every way.</summary>
public sealed class WebServiceTests : IDisposable
{
    private const string NetworkAlert = "网络连接失败，请检查网络～";
    private const string Credential = "test-credential";
    private const string EncryptedCredential = "gv2BS09lTMc7o3+q/xJ47G==";
    /// <summary>
    /// The appcode is encrypted under the key of TestCipher, so a game that is to use this file
    /// needs those settings.
    /// </summary>
    private const string SwitchFile = $$"""{"status": 1, "appcode": "{{EncryptedCredential}}", "later": true}""";
    private const string Match = """{"code": "FP00000"}""";
    private const string Answered = "A verification was answered";

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheVerificationRequestIsAsTheServiceWantsItAndTheLogKeepsItsSecrets()
    {
        const string Name = "张 三&a=b+";
        // The answer repeats the credential and the posted body in a header, so both would reach
        // the log if they were not masked.
        _server.Reply = request => Task.FromResult(request.Method == "POST"
            ? new WireReply(Match, 200, $"X-Echo: {request.Headers["Authorization"]} {request.Body}")
            : new WireReply(SwitchFile));
        using var game = new HeadlessGame(Market(TestCipher with { FileStorage = _server.Address, VerificationService = _server.Address }));
        game.Await(() => game.CanPress("RealNameForm/Submit"));
        game.SubmitRealName(Name);
        game.Await(() => game.Preferences.GetInt(VerifiedKey) == 1);

        var sent = _server.Requests.Single(request => request.Method == "POST");
        Assert.Equal("/v1/tools/person/idcard", sent.Path);
        Assert.Equal("APPCODE " + Credential, sent.Headers["Authorization"]);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", sent.Headers["X-Ca-Nonce"]);
        Assert.Equal("application/x-www-form-urlencoded; charset=UTF-8", sent.Headers["Content-Type"]);
        Assert.Equal($"idCardNo={HeadlessGame.AdultIdNumber}&name=%E5%BC%A0%20%E4%B8%89%26a%3Db%2B", sent.Body);
        Assert.Contains(_server.Requests, request => request is { Method: "GET", Path: "/mktr_state_5184_1.0.0.json" });

        // The body and the header were both logged, so the search for secrets below does not pass
        // on an empty log.
        Assert.Contains("Received: {\"status\": 1", game.LogText());
        Assert.Contains("X-Echo", game.LogText());
        // The first eight characters are enough to catch an encrypted credential that is logged
        // only in part.
        string[] secrets = [Credential, EncryptedCredential[..8], HeadlessGame.AdultIdNumber, "张", "%E5%BC%A0"];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, game.LogText()));
    }

    /// <summary>
    /// HttpStatusCode has a name for 500 but none for 499, so that alert shows the bare number. An
    /// answer counts for the SDK when a good status came back, whatever its body.
    /// </summary>
    [Theory]
    [InlineData("refused", NetworkAlert, false)]
    [InlineData("time-out", NetworkAlert, false)]
    [InlineData("500", "请求错误～Code:InternalServerError", false)]
    [InlineData("499", "请求错误～Code:499", false)]
    [InlineData("<html>Busy</html>", "未知错误～", true)]
    [InlineData("", "返回数据错误～", true)]
    [InlineData("""{"code": "FP1", "message": "不一致"}""", "不一致 Code:FP1", true)]
    public void AFailedVerificationSaysWhyAndLeavesTheForm(string fault, string alert, bool isSdkTold)
    {
        Break(fault);
        using var game = new HeadlessGame(Market(new ServiceSettings { VerificationService = _server.Address }));
        game.SubmitRealName("张三");
        var frames = game.Await(() => game.IsShown("Alert"));

        Assert.True(fault != "time-out" || frames > 5, "The frames stood still while the server was silent.");
        Assert.Equal(alert, game.AwaitAlert());
        Assert.Equal(isSdkTold, game.LogText().Contains(Answered));
        Assert.Equal(0, game.Preferences.GetInt(VerifiedKey));
        game.Press("Alert/Ok");
        game.RunUntil(() => game.CanPress("RealNameForm/Submit"), "the form");
    }

    [Theory]
    [InlineData("refused", false)]
    [InlineData("time-out", false)]
    [InlineData("500", false)]
    [InlineData("<html>Busy</html>", false)]
    [InlineData("", false)]
    [InlineData("""{"status": 1, "appcode": "AAAA", "ivTag": 3}""", false)]
    [InlineData($$"""{"ivTag": tru, "appcode": "{{EncryptedCredential}}""", false)]
    [InlineData("""{"status": 1, "appcode": ""}""", true)]
    public void WithABrokenFileStorageTheAdsFallBackAndTheSwitchFileIsAskedForAgain(string fault, bool isFormShown)
    {
        Break(fault);
        using var game = new HeadlessGame(Market(TestCipher with { FileStorage = _server.Address }));

        Assert.Equal(NetworkAlert, game.AwaitAlert());
        Assert.Equal(isFormShown, game.IsShown("RealNameForm"));
        Assert.DoesNotContain(EncryptedCredential[..8], game.LogText());
        game.Await(() => ZQSDKManager.Instance.isLoadFinsh);
        // The fallback replaces the file as a whole: the row with an ivTag of 3 ends with the same
        // values as a refused connection.
        Assert.True(ZQSDKManager.Instance.adsTime is { ivTag: true, ivTime: 20, bannerTag: true, FullAdTime: 40, messageAdTag: false });

        // A disposed server stays closed, so after a refusal the retry must fail again; in the
        // other rows the good file lets the form be used.
        _server.Always(new WireReply(SwitchFile));
        game.Press("Alert/Ok");
        game.Await(() => game.CanPress(fault == "refused" ? "Alert/Ok" : "RealNameForm/Submit"));
    }

    [Theory]
    [InlineData("date", "refused")]
    [InlineData("date", "time-out")]
    [InlineData("date", "500")]
    [InlineData("date", "")] // An answer with no Date header
    [InlineData("holidays", "refused")]
    [InlineData("holidays", "500")]
    [InlineData("holidays", "<html>Busy</html>")]
    [InlineData("holidays", "")]
    [InlineData("holidays", "{}")]
    public void AMinorIsCheckedAfterAllWhenAFailedStepIsRetried(string step, string fault)
    {
        Break(fault);
        var services = step == "date"
            ? TestCipher with { DateServer = _server.Address }
            : TestCipher with { FileStorage = _server.Address };
        using var game = new HeadlessGame(Market(services).VerifiedAs(MinorIdNumber));
        Assert.Equal(NetworkAlert, game.AwaitAlert());

        // One answer serves either step: the date is taken from the header and the holidays from
        // the body.
        _server.Always(new WireReply("""{"festivals": []}""", 200, "Date: Wed, 04 Mar 2026 12:00:00 GMT"));
        game.Press("Alert/Ok");
        Assert.Equal(fault == "refused" ? NetworkAlert : "notice", game.AwaitAlert());
    }

    /// <summary>
    /// Both dates are Wednesdays and the device shows 20:30 in both rows, so the holiday list
    /// decides. With the network on 2026/7/15 the minor may play; with only the device on that day,
    /// the game quits.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 20:30", "2026-07-15 12:00", true)]
    [InlineData("2026-07-15 20:30", "2026-03-04 12:00", false)]
    public void HolidaysGoByTheNetworksDateAndNotTheDevices(string device, string network, bool mayPlay)
    {
        // The first three entries are no dates and must not keep the fourth from counting.
        const string Holidays = """{"festivals": ["", "soon", null, "2026/7/15"]}""";
        _server.Always(new WireReply(Holidays, 200, $"Date: {DateTimeOffset.Parse(network):R}"));
        var options = Market(TestCipher with { DateServer = _server.Address, FileStorage = _server.Address }).VerifiedAs(MinorIdNumber);
        using var game = new HeadlessGame(options with { StartTime = DateTimeOffset.Parse(device) });

        Assert.Equal("notice", game.AwaitAlert());
        game.Press("Alert/Ok");
        Assert.Equal(mayPlay, !game.Runtime.QuitRequested);
    }

    [Fact]
    public void AVerdictHoldsOnlyForTheNumberThatItWasAskedFor()
    {
        TaskCompletionSource<WireReply> forMinor = new(), forAdult = new();
        // Each number gets its own pending answer, so the test decides which one arrives first.
        _server.Reply = request => (request.Body.Contains(MinorIdNumber) ? forMinor : forAdult).Task;
        var options = Market(new ServiceSettings { VerificationService = _server.Address });
        using var game = new HeadlessGame(options);
        game.SubmitRealName("李小明", MinorIdNumber);
        // One Backspace for each character empties the number field while the first request is
        // still open.
        foreach (var _ in MinorIdNumber)
        {
            game.PressKey(Key.Backspace);
        }

        game.Type(HeadlessGame.AdultIdNumber);
        game.PressKey(Key.Enter);
        game.Await(() => _server.Requests.Count == 2);

        forMinor.SetResult(new WireReply(Match));
        Assert.Equal("notice", game.AwaitAlert());
        // The number kept is the one that was asked about, though the field now holds the adult's.
        Assert.Equal(MinorIdNumber, options.KeyStore.Unprotect(game.Preferences.GetString(IdKey)));

        // The late refusal must not put an alert that can be closed in the notice's place.
        forAdult.SetResult(new WireReply("""{"code": "FP1"}"""));
        // The second answer must have been processed before Ok is pressed, or the late refusal
        // would not be tested at all.
        game.Await(() => game.Logged.Count(entry => entry.Message.Contains(Answered)) == 2);
        game.Press("Alert/Ok");
        Assert.True(game.Runtime.QuitRequested);
    }

    /// <param name="fault">"refused", "time-out", a status, or else the body of a good status.</param>
    private void Break(string fault)
    {
        // A time-out needs no step here, because the server's initial Reply never completes. Of
        // the other faults, "500" parses as a status, while "" and "{}" do not and become the body
        // of a 200.
        if (fault == "refused")
        {
            _server.Dispose();
        }
        else if (fault != "time-out")
        {
            _server.Always(int.TryParse(fault, out var status) ? new WireReply("Sorry", status) : new WireReply(fault));
        }
    }
}
