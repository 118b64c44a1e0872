/*
 * Signs a guest in against loopback servers and checks what is sent, saved and logged. StartAtHome
 * writes the server's address, the cipher key and a one-second time-out into the settings file and
 * starts the game; Envelope builds enciphered replies, and Payload opens the requests the client
 * sent. A good reply gives a user from the server and a saved token, while a failed sign-in leaves
 * the offline user and clears the token. Replies come over real connections, so the tests wait for
 * their effects with WaitInRealTime before they check them.
 */
using System.Text.Json.Nodes;
using static Tesselune.Harness.LoopbackServer;

namespace Tesselune.Tests.Services;

public sealed class SignInTests
{
    /// <summary>
    /// 32 ASCII characters make the 256-bit key. In ECB mode the same text gives the same cipher,
    /// so requests can be compared with the fixed texts below, which have to be computed anew if
    /// this key changes.
    /// </summary>
    public const string CipherKey = "tesselune-moon-garden-key-32char";

    // Computed with `openssl enc -aes-256-ecb -base64 -A` under the key above.
    private const string NewGuestCipher =
        "6L56BUCZnuQv3uhzS2DqA8OZ0IZ6EnVJxBjfhbO84in3oVdARVpMGY5qEphJxqi4WdhfGUXrYBj7/6iDDQjpfPSTJe9SziWq" +
        "x3N1U3gIJwpi04fWHF4SllJHjDSWw76y0NC6NHo3WjjU43tmq3KdCTtfxO05HLh/PuVllLaUcUQw4c7xqRj1e/eTGbdq+I0C" +
        "oZbuFrwtZj0v+dHqXmHs8XjgOKPZuOB+kBd8/nvp6PaWZjyok0vx6CicjyNJil8GU2Kp+Lxzajl/AORICArHbyC+8xoSDyI0" +
        "bTP6vTVsiPu3FsxhRzhACzDZdPo1Hx3PMp/g86TBNDQs78g81D6ycQ7xDvSed4CX38T1Tr3Bj1bMk2ZT8leqLNOZPRqYhuXc" +
        "N7GyZJth2h8RGWs5wTk/MZUgz0TPoazEXxFtl+eiFiDcIHA22Nk/Rs8WajjQv7YAAClij85s7qYtAxKy80fo2yT7CZgxZk+T" +
        "ChooCYGuMbvSYrmiR8/aa15nnMoMLDn8";

    private const string ReferrerCipher = "oy8SS65vcqGKKJA715cpSZ3BGXNrJuA3hrI+vwW2L7g=";
    private const string ServerToken = "tok-7f3a9";
    /// <summary>
    /// Stands first under the doubled "token" key of the sign-in reply, where the later value has
    /// to win.
    /// </summary>
    private const string DecoyToken = "tok-decoy";

    [Fact]
    public void TheGuestSignsInEncipheredAndOnlyTheGameServerSeesTheToken()
    {
        // The query is cut off before the match, so "/auth/signinD?gameId=119" meets the first
        // arm; paths not listed, such as that of the referral, get an empty object.
        using var server = new LoopbackServer(request => request.Target.Split('?')[0] switch
        {
            "/auth/signinD" => Ok(Envelope(
                $$"""{"token":"{{DecoyToken}}","user_id":42,"username":"Moonfox","Type":1,"token":"{{ServerToken}}"}""")),
            // A server that echoes the token does not bring it into the log.
            "/game/config2" => Ok(Envelope($$"""{"canRedeem":true,"cost":{"lotto":3},"echo":"{{ServerToken}}"}""")),
            "/ip/one" => Ok("""{"ip":"203.0.113.9","city":"Lyon","country":"FR"}"""),
            "/user/firebaseUserToken" => Ok(Envelope("""{"success":true}""")),
            _ => Ok(Envelope("{}")),
        });
        using var game = StartAtHome(server.Url, ipInfo: $"{server.Url}ip/one");
        var local = App.Instance.LocalUser;
        game.WaitInRealTime(() => local.IpGroup.HaveValidIp() && local.NetGameConfig is not null
            && server.Find("/user/firebaseUserToken") is not null);

        // No token is saved yet, so the authorization header is sent but empty.
        var signIn = server.Find("/auth/signinD?gameId=119")!;
        Assert.Equal(
            ("POST", "application/json", ""),
            (signIn.Method, signIn.Headers["Content-Type"], signIn.Headers["authorization"]));
        Assert.Equal($$"""{"success":false,"data":"{{NewGuestCipher}}"}""", signIn.Body);
        Assert.Equal(ServerToken, server.Find("/game/config2?gameId=119")!.Headers["authorization"]);
        // The address look-up is not part of the game's own service, so here the header has to be
        // missing altogether, not just empty.
        Assert.False(server.Find("/ip/one?gameId=119")!.Headers.ContainsKey("authorization"));

        var user = App.Instance.LocalUser.User!;
        Assert.Equal(("Moonfox", 42, true, UserType.Novice), (user.username, user.user_id, user.IsFetchFormService, user.Type));
        Assert.Equal("Lyon", App.Instance.LocalUser.IpGroup.GetValidIp()!.city);
        Assert.True(App.Instance.LocalUser.NetGameConfig!.canRedeem);

        var users = App.Instance.GetSystem<LocalUserSystem>();
        users.SetReferUser("42");
        // Pasted into JSON unescaped, this would close the string and add a second refer_user of
        // 1; escaped, it comes back whole, as the payload check below shows.
        users.SetReferUser("7\",\"refer_user\":\"1");
        game.WaitInRealTime(() => server.Heard.Count(request => request.Target.StartsWith("//user/refer/set?gameId=119")) == 2);
        var referrals = server.Heard.Where(request => request.Target.StartsWith("//user/refer/set")).Select(Payload).ToList();
        // The two requests may finish in either order.
        Assert.Contains($$"""{"success":false,"data":"{{ReferrerCipher}}"}""", referrals.Select(referral => referral.Body));
        Assert.Contains(
            "7\",\"refer_user\":\"1",
            referrals.Select(referral => (string?)JsonNode.Parse(referral.Payload)!["refer_user"]));

        // The token stays in the save, which nobody but its owner can reach.
        if (!OperatingSystem.IsWindows())
        {
            // Mode 700 leaves nothing under this mask, while 755 would leave read and execute for
            // the group and others.
            const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(game.DataDirectory) & Others);
        }
        game.Restart();
        game.WaitInRealTime(() => server.Heard.Count(request => request.Target.StartsWith("/auth/signinD")) == 2);
        var secondSignIn = server.Heard.Last(request => request.Target.StartsWith("/auth/signinD"));
        // The second run sends the token that the first one saved, the later of the two in the
        // reply.
        Assert.Equal(ServerToken, secondSignIn.Headers["authorization"]);
        // Shows that the login was logged at all, so that the absence of the tokens below means
        // something.
        Assert.Contains(game.Logged, entry => entry.Message.Contains("user login:") && entry.Message.Contains("Moonfox"));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(ServerToken) || entry.Message.Contains(DecoyToken)
            || entry.Message.Contains("local-"));
    }

    [Fact]
    public void AnInvitedInstallReportsItsReferrerOnceInEachRun()
    {
        const string Invited = """
            {"af_status": "Non-organic", "media_source": "af_app_invites", "referrerUID": "42", "is_first_launch": true}
            """;
        using var server = new LoopbackServer(_ => Ok(Envelope($$"""{"token":"{{ServerToken}}","user_id":7}""")));
        using var game = StartAtHome(server.Url, beforeFirstScene: () => OutsideServices.Attribution = Invitation());
        var referrals = () => server.Heard.Where(request => request.Target.StartsWith("//user/refer/set")).ToList();
        game.WaitInRealTime(() => referrals().Count == 1);
        // Gives a second report in the same run time to arrive before they are counted.
        game.Run(1);

        Assert.Equal(ReferrerCipher, (string?)JsonNode.Parse(Assert.Single(referrals()).Body)!["data"]);
        Assert.False(SDKManager.IsOrganicInstall);
        Assert.Equal(1, Journal.Count(game, "AppsFlyer_Player_Type"));
        game.Restart();
        game.WaitInRealTime(() => referrals().Count == 2);

        static LocalAttribution Invitation() => new("") { ConversionData = Invited };
    }

    [Theory]
    [InlineData("refused", "NetWork error")]
    [InlineData("500", "NetWork error")]
    [InlineData("time-out", "NetWork error")]
    [InlineData("rubbish", "no envelope")]
    [InlineData("wrong key", "no envelope")]
    [InlineData("not a user", "not a user")]
    [InlineData("no address", "game server is switched on")]
    public void AFailedSignInEndsInTheOfflineUserWithoutHoldingUpTheLoading(string fault, string error)
    {
        const string OldToken = "tok-from-last-week";
        // "refused" and "no address" do not reach this server. The 500 repeats the old token,
        // which must not get into the log with the error; "wrong key" has a sound envelope whose
        // data cannot be deciphered; the last arm serves "not a user", which deciphers to a list
        // instead of an object.
        using var server = new LoopbackServer(request => fault switch
        {
            "500" => new(500, $"no such token: {OldToken}"),
            "time-out" => Silence,
            "rubbish" => Ok("<html>rubbish</html>"),
            "wrong key" => Ok("""{"success":true,"data":"c29tZXRoaW5nIGVsc2U="}"""),
            _ => Ok(Envelope("[1, 2, 3]")),
        });
        var address = fault switch
        {
            "refused" => Refusing(),
            "no address" => "",
            _ => server.Url,
        };
        // The push token goes to the same server, and fails there too.
        const string Upload = "PostFirebaseUserToken";
        // Without an address the upload logs no error of its own, so the sign-in's is the single
        // one expected.
        var uploads = fault != "no address";
        var save = Saves.AtLevel(12).WithPlain("user_token", OldToken);
        using var game = StartAtHome(address, save, errors: uploads ? [error, Upload] : [error]);

        game.WaitForScene("Home");
        // Measured on the game's clock from its starting time: Home has to come within 2.5 s
        // whatever becomes of the sign-in.
        Assert.InRange(game.Time.GetLocalNow().DateTime - new Setup().Now, TimeSpan.FromSeconds(1.4), TimeSpan.FromSeconds(2.5));
        // The sign-in and the upload may both end after Home is reached, so each is waited for.
        game.WaitInRealTime(() => App.Instance.LocalUser.User is not null
            && (!uploads || game.Logged.Any(entry => entry.Message.Contains(Upload))));

        var user = App.Instance.LocalUser.User!;
        Assert.Equal((UserServiceMockup.MockupLoginName, 0, false), (user.username, user.user_id, user.IsFetchFormService));
        // The failure clears the saved token, though a request that reached the server still
        // carried it, as the next check shows.
        Assert.Equal("", Preferences.GetString("user_token"));
        if (server.Find("/auth/signinD") is { } heard)
            Assert.Equal(OldToken, heard.Headers["authorization"]);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(OldToken));
        if (!uploads)
            Assert.Single(game.Logged, entry => entry.Kind == LogKind.Error);
    }

    // The game server that the monkey plays against signs the guest in, and in each of its bad moods leaves the offline user.
    [Theory]
    [InlineData(ServerMood.Answers)]
    [InlineData(ServerMood.Refuses, "NetWork error", "FetchIP:", "PostFirebaseUserToken failed: An error occurred")]
    [InlineData(ServerMood.Silent, "NetWork error", "FetchIP:", "PostFirebaseUserToken failed: Request timeout")]
    [InlineData(ServerMood.Rubbish, "no envelope", "PostFirebaseUserToken failed: The reply cannot be read")]
    public void TheStandInGameServerSignsInOrFailsByItsMood(ServerMood mood, params string[] errors)
    {
        var signsIn = errors.Length == 0;
        using var server = new GameServer { Mood = mood };
        using var game = TestGame.Start(Saves.AtLevel(12), Setup(server.Settings) with { ExpectedErrors = errors });
        game.WaitForScene("Home");
        // The address look-up and the upload can fail later than the sign-in, so their errors are
        // waited for as well as the user.
        game.WaitInRealTime(
            () => App.Instance.LocalUser.User is not null
                && errors.All(error => game.Logged.Exists(entry => entry.Kind == LogKind.Error && entry.Message.Contains(error))),
            seconds: 60);

        var user = App.Instance.LocalUser.User!;
        Assert.Equal((signsIn, signsIn ? 7 : 0), (user.IsFetchFormService, user.user_id));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ATimeOutOfNoughtOrLessIsRefusedWithAnErrorAndTheUsualOneHolds(int seconds)
    {
        const string Refusal = "netConnectTimeout";
        // The server stays silent, and the test ends soon after the request arrives instead of
        // waiting out the 30 seconds.
        using var server = new LoopbackServer(_ => Silence);
        var settings = new JsonObject { ["apiHost"] = server.Url, ["cipherKey"] = CipherKey, ["openUserServiceStub"] = true, ["netConnectTimeout"] = seconds };
        using var game = TestGame.Start(Saves.AtLevel(12), Setup(settings.ToJsonString()) with { ExpectedErrors = [Refusal] });
        game.WaitInRealTime(() => server.Find("/auth/signinD") is not null);

        Assert.Equal(30, NetworkSetting.Timeout);
        Assert.Single(game.Logged, entry => entry.Kind == LogKind.Error && entry.Message.Contains(Refusal));
    }

    [Fact]
    public void WithoutNetworkTheBarWaitsForTheNoticeAndTheGuestSignsInOffline()
    {
        using var game = TestGame.Start(Saves.AtLevel(12), Setup() with { IsNetworkReachable = false });
        game.Run(3);
        Assert.True(game.IsShown<YesNoDialog>());
        Assert.True(game.Shows(Loc.Text("yes_no_lose_data")));
        // There is no user until the notice is answered; the tap below then brings the offline one
        // at once, with no wait.
        Assert.Null(App.Instance.LocalUser.User);

        game.Tap<YesNoDialog>("Ok");
        Assert.Equal(UserServiceMockup.MockupLoginName, App.Instance.LocalUser.User?.username);
        game.WaitUntil(() => Scenes.ActiveName == SceneManager.HomeScene, seconds: 2.5f);
    }

    /// <summary>The server's flag says it failed, which the client does not read.</summary>
    public static string Envelope(string payload) => Json.Write(new Models.Data { success = false, data = AES.Encode(payload) });

    /// <summary>
    /// Registers bare nodes as the Home and game stage scenes, so that a test can reach them
    /// without their contents. This has to happen before the first scene.
    /// </summary>
    public static Setup Setup(string settings = "{}") => new()
    {
        Files = { [Settings.FileName] = settings },
        BeforeFirstScene = () =>
        {
            Templates.Register($"Scenes/{SceneManager.HomeScene}", () => new Node(SceneManager.HomeScene));
            Templates.Register($"Scenes/{SceneManager.GameStageScene}", () => new Node(SceneManager.GameStageScene));
        },
    };

    private static TestGame StartAtHome(
        string server, Save? save = null, string ipInfo = "", string[]? errors = null, Action? beforeFirstScene = null)
    {
        var settings = new JsonObject
        {
            ["apiHost"] = server,
            ["cipherKey"] = CipherKey,
            ["openUserServiceStub"] = true,
            ["netConnectTimeout"] = 1,
            ["ipInfoUrl1"] = ipInfo,
        };
        var setup = Setup(settings.ToJsonString());
        return TestGame.Start(save ?? Saves.AtLevel(12), setup with
        {
            ExpectedErrors = errors ?? [],
            BeforeFirstScene = () =>
            {
                // The new callback replaces the one from Setup, which therefore has to be called
                // here, or the bare scenes would not be registered.
                setup.BeforeFirstScene!();
                beforeFirstScene?.Invoke();
            },
        });
    }

    /// <summary>
    /// Keeps the raw body for comparing ciphers and deciphers its data for checks on single fields.
    /// The body has to be a JSON object with a "data" text.
    /// </summary>
    private static (string Body, string Payload) Payload(Request request) =>
        (request.Body, AES.Decode((string?)JsonNode.Parse(request.Body)!["data"])!);
}
