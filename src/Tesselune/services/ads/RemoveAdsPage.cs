namespace Tesselune.Services;

/// <summary>
/// A page that removes ads at once, without a purchase, for trying the game without ads. It is kept out of every scene
/// and template of the game; whoever needs it places it.
/// </summary>
public sealed partial class RemoveAdsPage : Component
{
    public void ClosePanel() => this.SetActive(false);

    /// <summary>Sets the saved flag only: a banner that is showing stays until something hides it.</summary>
    public void ShopRemoveAds()
    {
        FloatingWindow.Instance.Show(Loc.Text("remove_ads_succeed", 1));
        App.Instance.Model.IsAdRemoved.Value = true;
    }

    protected override void OnEnable()
    {
        Listen(_maskButton.OnClick, ClosePanel);
        Listen(_closeButton.OnClick, ClosePanel);
        Listen(_removeAdsButton.OnClick, ShopRemoveAds);
    }
}
