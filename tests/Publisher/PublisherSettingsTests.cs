using Publisher;

namespace Tests;

public sealed class PublisherSettingsTests
{
    /// <summary>
    /// Reading and completing both happen inside the asserted call, so a case passes whichever of
    /// the two refuses the file, as long as the message has the named text.
    /// </summary>
    [Theory]
    [InlineData("""{"profile": "../skins"}""", "profile")]
    [InlineData("""{"profile": "loud"}""", "loud.json")]
    [InlineData("""{"services": {"fileStore": "https://a.example"}}""", "fileStore")]
    [InlineData("""{"services": {"verificationService": "http://a.example"}}""", "services.verificationService")]
    [InlineData("""{"services": {"dateServer": "a.example"}}""", "services.dateServer")]
    [InlineData("""{"services": {"webSite": "https://a.example/?x"}}""", "services.webSite")]
    [InlineData("""{"services": {"termsPage": "file:///bin/sh"}}""", "services.termsPage")]
    [InlineData("""{"services": {"aesKey": "abcdefghijklmnop"}}""", "services.aesIv")]
    public void AWrongFileIsRefusedByField(string json, string named) =>
        Assert.Contains(named, Assert.Throws<ContentException>(() => new Host().WithStandIns(Read(json))).Message);

    [Fact]
    public void WhatAFileLeavesOutIsStoodInFor()
    {
        var settings = Read("""{"services": {"appStore": "https://store.example/", "dateServer": "http://127.0.0.1:81"}}""");
        List<string> opened = [];
        var host = new Host { OpenUrl = opened.Add }.WithStandIns(settings);
        host.OpenUrl(host.Settings.AppStore + "/store/apps/details");
        host.OpenUrl(host.Settings.WebSite + "/h-nd-11.html");
        host.OpenUrl(host.Settings.IosAppStore + "/app/id1");

        Assert.Equal("https://store.example/store/apps/details", opened[0]);
        Assert.Contains("What is stored", File.ReadAllText(new Uri(opened[1]).LocalPath));
        Assert.Contains("app store", File.ReadAllText(new Uri(opened[2]).LocalPath));
        // The file gives no key, so each call of WithStandIns has to make its own: the same
        // settings completed twice must differ.
        Assert.NotEqual(host.Settings.AesKey, new Host().WithStandIns(settings).Settings.AesKey);
    }

    [Theory]
    [InlineData("market.json", "market")]
    [InlineData("sample.json", "quiet")]
    public void TheSampleFilesAreGood(string name, string profile) =>
        Assert.Equal(profile, PublisherSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings", name)).Profile);

    private static PublisherSettings Read(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), json);
        return PublisherSettings.Read(folder.PathOf("settings.json"));
    }
}
