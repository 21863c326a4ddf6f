using Publisher;
using Workbench;

namespace Tests;

/// <summary>What the tests of the services share.</summary>
public static class ServiceTesting
{
    public const string VerifiedKey = "MKTR_ANTIADDICTIONSYSTEM";
    public const string IdKey = "MKTR_ANTIADDICTIONSYSTEM_ID";

    /// <summary>Born on 15 June 2012.</summary>
    public const string MinorIdNumber = "110105201206150017";

    /// <summary>The key and vector under which openssl made the cipher texts of the tests.</summary>
    public static ServiceSettings TestCipher => new() { AesKey = "abcdefghijklmnop", AesIv = "ponmlkjihgfedcba" };

    public static HeadlessOptions Market(ServiceSettings? services = null) =>
        new() { Settings = new PublisherSettings { Profile = "market", Services = services ?? new ServiceSettings() } };

    public static HeadlessOptions VerifiedAs(this HeadlessOptions options, string number)
    {
        options.Preferences.SetInt(VerifiedKey, 1);
        options.Preferences.SetString(IdKey, options.KeyStore.Protect(number));
        return options;
    }

    /// <summary>Steps frames at the pace of the real world, where a real server lives. Gives their number.</summary>
    public static int Await(this HeadlessGame game, Func<bool> condition)
    {
        var frames = 0;
        Eventually.Holds(() =>
        {
            game.Step();
            frames++;
            return condition();
        });
        return frames;
    }

    public static string AwaitAlert(this HeadlessGame game)
    {
        game.Await(() => game.CanPress("Alert/Ok"));
        return game.IsShown("Alert/Notice") ? "notice" : game.TextOf("Alert/Message");
    }

    public static string LogText(this HeadlessGame game) => string.Join('\n', game.Logged.Select(entry => entry.Message));
}
