/*
 * Checks how an install is judged organic, when attribution starts, what sharing copies and how
 * the social network affects the game clock. The tests call the managers directly or tap through
 * the real pages, then read the static flags on SDKManager and count events through Journal.
 * Outside services are replaced before the first scene where a test needs one to misbehave,
 * because startup uses whatever is installed by then.
 */
namespace Tesselune.Tests.Services;

public sealed class AttributionTests
{
    /// <summary>
    /// Data without af_status, or that are no JSON object, leave the install organic and report
    /// nothing. A value of the wrong type, such as the number 5, still counts as a status. The
    /// player type is reported where is_first_launch is the JSON value true; the text "yes" does
    /// not do.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status": "Non-organic", "media_source": "FaceBook Ads", "is_first_launch": true}""", true, "normal")]
    [InlineData("""{"af_status": "Non-organic", "media_source": "af_app_invites", "referrerUID": 42, "is_first_launch": true}""",
        false, "cash")]
    [InlineData("""{"af_status": "organic", "media_source": "meadow"}""", false, null)]
    [InlineData("""{"af_status": 5, "media_source": ["a"], "is_first_launch": "yes"}""", false, null)]
    [InlineData("""{"media_source": "google"}""", true, null)]
    [InlineData("""[1, 2]""", true, null)]
    [InlineData("""scribble""", true, null)]
    public void TheConversionDataDecideWhetherTheInstallIsOrganic(string data, bool organic, string? playerType)
    {
        using var game = TestGame.StartOnEmptyScene();
        AppsFlyerManager.Instance.onConversionDataSuccess(data);

        Assert.Equal(organic, SDKManager.IsOrganicInstall);
        Assert.Equal(playerType is null ? 0 : 1, Journal.Count(game, "AppsFlyer_Player_Type"));
        // Looks for the key in the raw text, so the row whose status is a number expects an event
        // too.
        Assert.Equal(data.Contains("af_status") ? 1 : 0, Journal.Count(game, "AppsFlyer_Install_Type"));
        if (data.Contains("referrerUID"))
            Assert.Contains(game.Logged, entry => entry.Message.Contains("The referrer is not reported"));
    }

    /// <summary>
    /// With an ad network that never starts, attribution must stay off for the whole two seconds
    /// and send no install event.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AttributionStartsOnlyAfterTheAdNetwork(bool adNetworkNeverStarts)
    {
        using var game = TestGame.StartOnEmptyScene(setup: new()
        {
            BeforeFirstScene = () =>
                OutsideServices.AdNetwork = new LocalAdNetwork(OutsideServices.StandIns) { NeverStarts = adNetworkNeverStarts },
        });
        game.Run(2);

        Assert.Equal(!adNetworkNeverStarts, AppsFlyerManager.Instance.InitSuccessFlag);
        Assert.Equal(adNetworkNeverStarts ? 0 : 1, Journal.Count(game, "AppsFlyer_Install_Type"));
    }

    [Fact]
    public void EightTapsOnTheHiddenButtonMarkTheInstallAndHidingItStartsTheCountAgain()
    {
        using var game = TestGame.StartOnEmptyScene();
        var button = Kit.Button(Theme.Quiet, "yes", 300);
        button.Node.AddComponent(new OrganicInstallExtra());
        Scenes.Add(Kit.Canvas().With(button));

        TapTimes(7);
        // Hiding drops the seven taps made so far. Without that the second seven would bring the
        // count to fourteen, and the flag would have changed before the eighth tap after showing
        // it again.
        button.SetActive(false);
        button.SetActive(true);
        TapTimes(7);
        Assert.True(SDKManager.IsOrganicInstall);
        TapTimes(1);
        Assert.False(SDKManager.IsOrganicInstall);

        void TapTimes(int count)
        {
            for (var i = 0; i < count; i++)
                game.Tap(button);
        }
    }

    [Fact]
    public void TheHiddenButtonIsTheVersionTextOfTheHomeSettings()
    {
        using var game = TestGame.Start(Saves.AtLevel(8));
        game.WaitForScene("Home");
        game.TapTheGear();

        for (var i = 0; i < 8; i++)
            game.Tap<HomeSittingPage>("Version");
        Assert.False(SDKManager.IsOrganicInstall);
    }

    /// <summary>
    /// An empty base gives no link at all: the stored link is null, and the copied text is the
    /// sentence alone.
    /// </summary>
    [Theory]
    [InlineData(
        "https://invite.example/moon",
        "https://invite.example/moon?pid=af_app_invites&af_template=&channel=channel_name"
            + "&referrersName=MockupLoginName&referrerUID=0")]
    [InlineData("", "")]
    public void SharingCopiesASentenceAndTheInviteLinkAndSaysSo(string inviteBase, string link)
    {
        using var game = TestGame.Start(Saves.AtLevel(12), SignInTests.Setup($$"""{"inviteLinkBase": "{{inviteBase}}"}"""));
        game.Frames(2);
        Assert.Equal(link.Length > 0 ? link : null, App.Instance.LocalUser.AppsFlyShareLink);

        // Starts as null so that Assert.True also fails when the callback is never called.
        bool? shared = null;
        ShareModule.ShareGame(ok => shared = ok);
        game.Frames(2);

        Assert.True(shared);
        Assert.True(game.Shows(Loc.Text("sample_share_copied")));
        // Compares with the whole set of sentences, since any one of the four may be picked for
        // the share.
        Assert.Contains(game.Platform.Clipboard, SentencesFollowedBy(link));
        Assert.Equal(1, Journal.Count(game, "ShareSuccess"));
    }

    [Fact]
    public void TheSocialNetworkStartsAndReportsEachActivation()
    {
        using var game = TestGame.StartOnEmptyScene();
        var network = (LocalSocialNetwork)OutsideServices.Social;
        game.Frame();
        SDKManager.InitSDK();

        // The start of the game has already activated the network, and the InitSDK call above adds
        // the second activation without a new start.
        Assert.Equal((true, 2), (network.IsInitialized, network.Activations));
        // The argument tells whether the game is shown: false stops the clock, true lets it run
        // again.
        FacebookManager.OnHideEngine(false);
        Assert.Equal(0, Clock.TimeScale);
        FacebookManager.OnHideEngine(true);
        Assert.Equal(1, Clock.TimeScale);
    }

    private static IEnumerable<string> SentencesFollowedBy(string link) =>
        new[]
        {
            "Download and Play Tesselune.Feel the world of calm.",
            "I know you love to play Match Game. Try this one !",
            "Trust me you will love this game, try it now.",
            "Watch out this app, Tesselune is really funny.",
        }.Select(sentence => sentence + link);
}
