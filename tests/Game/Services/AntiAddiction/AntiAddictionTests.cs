using System.Text;
using Workbench;
using static Tests.ServiceTesting;

namespace Tests;

/// <summary>The control as a player meets it, against the stand-ins.</summary>
public sealed class AntiAddictionTests
{
    [Theory]
    [InlineData("2026-03-04 20:30", MinorIdNumber, "blocked")] // Wednesday
    [InlineData("2026-03-05 20:30", MinorIdNumber, "blocked")] // Thursday
    [InlineData("2026-03-06 20:00", MinorIdNumber, "notice")] // Friday
    [InlineData("2026-03-07 20:58", MinorIdNumber, "notice")]
    [InlineData("2026-03-07 21:00", MinorIdNumber, "blocked")]
    [InlineData("2026-03-07 08:30", MinorIdNumber, "blocked")]
    [InlineData("2026-03-08 19:59", MinorIdNumber, "blocked")] // Sunday
    [InlineData("2026-03-08 20:30", MinorIdNumber, "notice")]
    [InlineData("2026-03-09 20:30", MinorIdNumber, "blocked")] // Monday
    [InlineData("2026-10-01 20:30", MinorIdNumber, "notice")] // A Thursday that is a holiday
    [InlineData("2026-10-01 15:00", MinorIdNumber, "blocked")]
    [InlineData("2026-03-05 12:00", "110105200803060015", "blocked")] // The day before the eighteenth birthday
    [InlineData("2026-03-06 12:00", "110105200803060015", "free")]
    [InlineData("2026-03-04 03:00", HeadlessGame.AdultIdNumber, "free")]
    [InlineData("2026-03-04 12:00", "no birth date", "blocked")]
    public void ThePlayWindowGoesByDayHourAndAge(string localTime, string number, string outcome)
    {
        using var game = new HeadlessGame(Market().VerifiedAs(number) with { StartTime = DateTimeOffset.Parse(localTime) });
        game.Run(0.5);

        Assert.False(game.IsShown("RealNameForm"));
        Assert.Equal(outcome != "free", game.IsShown("Alert/Notice") && game.IsShown("Alert/NoticeInEnglish"));
        if (outcome != "free")
        {
            game.Press("Alert/Ok");
            game.Run(0.5);
        }

        Assert.Equal((outcome == "blocked", outcome == "blocked"), (game.Runtime.QuitRequested, game.IsShown("Alert")));
    }

    [Fact]
    public void AMinorIsStoppedWhenTheHourEnds()
    {
        var saturday = DateTimeOffset.Parse("2026-03-07 20:59:50");
        using var game = new HeadlessGame(Market().VerifiedAs(MinorIdNumber) with { StartTime = saturday });
        game.Press("Alert/Ok");
        game.Run(9);
        Assert.False(game.IsShown("Alert"));

        game.Run(4);
        game.PressKey(Key.Enter);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void TheFormIsFilledByKeyboardAndNamesEachMistake()
    {
        using var game = new HeadlessGame(Market());
        game.Run(0.5);
        void Refused(string message)
        {
            game.PressKey(Key.Enter);
            game.Run(0.3);
            Assert.Equal(message, game.TextOf("Alert/Message"));
            game.Type("not for a covered field");
            Assert.Null(game.Runtime.Input.TextInputArea);
            game.PressKey(Key.Enter);
            game.Run(0.3);
            Assert.False(game.IsShown("Alert"));
        }

        Refused("用户名不能为空～");
        game.Runtime.Input.Composition = "zhang";
        game.Step();
        Assert.StartsWith("zhang", game.TextOf("Name/Text"));
        game.Runtime.Input.Composition = "";
        game.Type("张\n三𠮷");
        game.PressKey(Key.Backspace);
        Assert.Equal("张三", game.Objects("RealNameForm/Name").Single().Get<TextField>().Text);
        Refused("身份证号不能为空～");

        game.PressKey(Key.Tab);
        game.Type(HeadlessGame.AdultIdNumber + "7");
        Refused("身份证号格式错误～");
        Assert.False(game.Preferences.HasKey(IdKey));

        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);
        game.Run(0.5);
        Assert.False(game.IsShown("AntiAddiction"));
        Assert.Null(game.Runtime.Input.TextInputArea);
    }

    [Fact]
    public void AVerificationIsRememberedWithNothingInTheClear()
    {
        using var data = new TemporaryFolder();
        for (var launch = 0; launch < 2; launch++)
        {
            using var save = new PreferenceFile(data.Path);
            using var game = new HeadlessGame(Market() with { Preferences = new Preferences(save), KeyStore = new KeyStore(data.Path) });
            if (launch == 0)
            {
                game.SubmitRealName("Zhang San");
            }

            game.Run(0.5);
            Assert.False(game.IsShown("AntiAddiction"));
            File.AppendAllText(data.PathOf("game.log"), game.LogText());
        }

        var everything = string.Concat(Directory.GetFiles(data.Path).Select(path => File.ReadAllText(path, Encoding.Latin1)));
        Assert.Contains(IdKey, everything);
        Assert.DoesNotContain("Zhang", everything);
        Assert.DoesNotContain(HeadlessGame.AdultIdNumber, everything);
    }

    [Fact]
    public void APlainNumberFromAnOldSaveIsAcceptedAndProtected()
    {
        var options = Market().VerifiedAs("");
        options.Preferences.SetString(IdKey, HeadlessGame.AdultIdNumber);
        using var game = new HeadlessGame(options);
        game.Run(0.5);

        Assert.False(game.IsShown("AntiAddiction"));
        Assert.Equal(HeadlessGame.AdultIdNumber, options.KeyStore.Unprotect(game.Preferences.GetString(IdKey)));
    }

    [Fact]
    public void WithALostKeyTheFormAsksAgainAndTheOldMarkVouchesForNoNewNumber()
    {
        using var game = new HeadlessGame(Market().VerifiedAs(HeadlessGame.AdultIdNumber) with { KeyStore = new KeyStore() });
        game.SubmitRealName("张三");
        game.Restart();
        game.Run(0.5);

        Assert.True(game.CanPress("RealNameForm/Submit"));
    }
}
