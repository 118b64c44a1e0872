// The records of the game server's protocol. Their public fields are the JSON members, in this order.
namespace Models;

/// <summary>The envelope of every request and reply: the payload, enciphered and in Base64.</summary>
public sealed class Data
{
    public bool success;
    public string? data;
}

/// <summary>A player as the game server knows them.</summary>
public sealed class User
{
    public bool IsFetchFormService;
    public Tesselune.Services.UserType Type = Tesselune.PlayerDataStorage.GetUserType();
    public int user_id;
    public string username = "";
    public string avatar_url = "";
    public int balance;
    public int balance_token;
    public int balance_energy;
    public string device_id = "";
    public string facebook_id = "";
    public string gp_id = "";
    public string city = "";
    public string country = "";
    public int gender;
    public string email = "";
    public string token = "";
    public string refer_code = "";
    public int refer_user;
    public bool isInvited;
    public string InvitedCode = "";
    public int ranking_tokens;
    public int ranking;
    public bool can_redeem;
    public int valuableBookStage;

    /// <summary>Not carried in the JSON text.</summary>
    public DateTime last_login { get; set; }
}

/// <summary>The server's game configuration. The game keeps it and reads none of it.</summary>
public sealed class GameConfigs
{
    public int[] lottoReward = [];
    public string[] lottoRewardType = [];
    public GiftReward giftReward = new();
    public bool canRedeem;
    public Cost cost = new();
    public Daily daily = new();
    public Global global = new();
}

public sealed class GiftReward
{
    public int[] daily_bonus = [];
    public int bind_facebook;
    public int watch_video;
}

public sealed class Cost
{
    public int reward0;
    public int reward1;
    public int reward2;
    public int lotto;
}

public sealed class Daily
{
    public int scratch;
    public int lotto;
    public int reward;
    public int video;
    public int share;
}

public sealed class Global
{
    public bool canRedeem;
    public int minRedeemAmount;
    public int[] daily_ranking_reward = [];
}

/// <summary>What the public IP-information services tell, the members of both together.</summary>
public sealed class IPInfo
{
    public string ip = "";
    public string city = "";
    public string region = "";
    public string country = "";
    public string country_code = "";
    public string countryCode = "";
    public string country_name = "";
    public bool in_eu;
    public string postal = "";
    public float longitude;
    public float latitude;
    public string timezone = "";
    public string currency = "";
    public string languages = "";
    public string org = "";
}
