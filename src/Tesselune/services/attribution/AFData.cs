namespace Tesselune.Services;

/// <summary>The members of the attribution service's conversion data that matter to the game.</summary>
public sealed class AFData
{
    public string install_time = "";
    public string af_status = "";
    public bool is_first_launch;
    public string af_referrer_customer_id = "";
    public string af_referrer_uid = "";
    public string media_source = "";
}
