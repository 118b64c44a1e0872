using System.Net;

namespace Tesselune.Tests.Services;

public sealed class DeviceTests
{
    [Fact]
    public void VibrationFollowsThePlayersSettingAcrossRestarts()
    {
        using var game = TestGame.StartOnEmptyScene();
        var haptics = (LocalHaptics)OutsideServices.Haptics;
        VibrationManager.Instance.SelectedBlockImpact();
        VibrationManager.Instance.SetIsOpen(false);
        game.Restart();

        // Fetched anew, since the restarted run has its own record. The impact played before the
        // setting was switched off must not be in it.
        haptics = (LocalHaptics)OutsideServices.Haptics;
        VibrationManager.Instance.SelectedBlockImpact();
        VibrationManager.Instance.HeavyImpact();
        Assert.Empty(haptics.Played);
        VibrationManager.Instance.SetIsOpen(true);
        VibrationManager.Instance.LightImpact();
        Assert.Equal([HapticKind.LightImpact], haptics.Played);
        Assert.Equal(1, Journal.Count(game, "VibrateOff"));

        // An evening of taps keeps only the newest hundred.
        for (var i = 0; i < 5000; i++)
            VibrationManager.Instance.SelectedBlockImpact();
        VibrationManager.Instance.HeavyImpact();
        // The heavy impact comes after 5000 others and is still the last entry, so it is the
        // oldest that are dropped.
        Assert.Equal((100, HapticKind.HeavyImpact), (haptics.Played.Count, haptics.Played.Last()));
    }

    [Fact]
    public void TheFeedbackMailIsPreparedOrThePlayerHearsThatThereIsNoMailbox()
    {
        var withMailbox = new Setup { Files = { [Settings.FileName] = """{"supportEmail": "help@tesselune.example"}""" } };
        using (var game = TestGame.StartOnEmptyScene(setup: withMailbox))
        {
            Assert.True(EmailHelpler.SendFeedbackEmail());
            Assert.Equal(
                "mailto:help@tesselune.example?subject=Suggestion%20about%20Tesselune&body=Hello%20Tesselune%20Team%2C%20%0A",
                Assert.Single(game.Platform.OpenedUrls).OriginalString);
            // The plus sign has to become %2B and a space %20; a bare plus could be read as a
            // space on the other side.
            Assert.Equal("1%2B1%20is%202", EmailHelpler.MyEscapeURL("1+1 is 2"));
        }

        using (var game = TestGame.StartOnEmptyScene())
        {
            Assert.False(EmailHelpler.SendFeedbackEmail());
            game.Run(0.3f);
            Assert.True(game.Shows(Loc.Text("feedback_no_mailbox")));
            Assert.Empty(game.Platform.OpenedUrls);
        }
    }

    [Theory]
    [InlineData("https://tesselune.example/privacy")]
    [InlineData("")]
    public void ThePrivacyButtonOpensItsLinkOrSaysThatThereIsNone(string link)
    {
        var setup = new Setup { Files = { [Settings.FileName] = $$"""{"urlPrivacyPolicy": "{{link}}"}""" } };
        using var game = TestGame.Start(Saves.AtLevel(8), setup);
        game.WaitForScene("Home");
        game.TapTheGear();
        game.Tap<HomeSittingPage>("settings_privacy");
        game.Run(0.3f);

        // Without a link nothing is opened, and the null becomes "" to match the row.
        // SingleOrDefault also throws if one tap opened two pages.
        Assert.Equal(link, game.Platform.OpenedUrls.SingleOrDefault()?.OriginalString ?? "");
        Assert.Equal(link.Length == 0, game.Shows(Loc.Text("link_no_privacy")));
    }

    [Theory]
    [InlineData("answers", "::1")]
    [InlineData("fails", null)]
    [InlineData("hangs", null)]
    public void TheDevicesOwnAddressIsLookedUpWithoutStallingAFrame(string lookUp, string? ip)
    {
        using var game = TestGame.StartOnEmptyScene();
        // The lookup is passed in, so each way it can end is forced: "fails" throws before there
        // is a task, and "hangs" returns a task that never completes, so the service must give up
        // by itself within the four seconds below.
        var service = new UserServiceMockup(_ => lookUp switch
        {
            "answers" => Task.FromResult<IPAddress[]>([IPAddress.Parse("192.0.2.7"), IPAddress.IPv6Loopback]),
            "fails" => throw new System.Net.Sockets.SocketException(),
            _ => new TaskCompletionSource<IPAddress[]>().Task,
        });
        (Models.IPInfo? Info, bool Success)? result = null;
        service.FetchIPInfo1((info, success) => result = (info, success));

        game.WaitInRealTime(() => result is not null, seconds: 4);
        Assert.Equal(ip, result!.Value.Info?.ip);
        Assert.Equal(ip is not null, result.Value.Success);
    }
}
