using System.Net;
using System.Net.Sockets;

namespace Tesselune.Services;

/// <summary>Answers everything on the device, without a word to anybody.</summary>
/// <param name="lookUpAddresses">Finds the device's own addresses; the system's look-up of its host name by default.</param>
public sealed class UserServiceMockup(Func<CancellationToken, Task<IPAddress[]>>? lookUpAddresses = null) : AbstractUserService
{
    public const string MockupLoginName = "MockupLoginName";

    private const float LookUpSeconds = 3;
    private const float CheckEvery = 0.05f;

    public override void GuestLogin(Action<Models.User?, bool> onCompleted) => onCompleted(
        new Models.User
        {
            IsFetchFormService = false,
            Type = GetUserType(),
            device_id = Application.Platform.DeviceId,
            username = MockupLoginName,
            user_id = 0,
        },
        true);

    public override void FetchGameConfig(Action<Models.GameConfigs?, bool> onCompleted) =>
        onCompleted(new() { canRedeem = false }, true);

    public override void FetchIPInfo1(Action<Models.IPInfo?, bool> onCompleted) => FakeFetchIp(onCompleted);

    public override void FetchIPInfo2(Action<Models.IPInfo?, bool> onCompleted) => FakeFetchIp(onCompleted);

    public override void UpdateUserInfo(Action<bool> onCompleted, string userName, string avatarURL) => onCompleted(true);

    /// <summary>
    /// The device's own address. The look-up runs in the background and is watched from the frames, so that one that
    /// fails or hangs neither crashes nor stalls the game; it then completes without a record.
    /// </summary>
    private void FakeFetchIp(Action<Models.IPInfo?, bool> onCompleted)
    {
        var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(LookUpSeconds));
        var lookUp = Task.Run(() => (lookUpAddresses ?? LookUpHostName)(giveUp.Token), giveUp.Token);
        var deadline = Clock.RealTime + LookUpSeconds;
        Watch();

        void Watch()
        {
            if (!lookUp.IsCompleted && Clock.RealTime < deadline)
            {
                Scheduler.InRealTime(null, CheckEvery, Watch);
                return;
            }

            if (lookUp.IsCompletedSuccessfully)
            {
                var own = lookUp.Result.LastOrDefault(
                    address => address.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6);
                onCompleted(new() { ip = own?.ToString() ?? "" }, true);
                return;
            }

            var reason = lookUp.Exception?.GetBaseException().Message ?? "the look-up took too long";
            LDebug.LogWarning("FetchIP", $"The device's own address is not known: {reason}");
            onCompleted(null, false);
        }
    }

    private static Task<IPAddress[]> LookUpHostName(CancellationToken cancel) =>
        Dns.GetHostAddressesAsync(Dns.GetHostName(), cancel);
}
