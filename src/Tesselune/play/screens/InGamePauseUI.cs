namespace Tesselune.Play;

/// <summary>Shown when the game comes back from the background during play: Resume, and a purchase that removes ads.</summary>
public sealed partial class InGamePauseUI : ElementUI<InGame>
{
    private const float SucceedMessageTime = 2;

    protected override void OnEnable()
    {
        _btnRemoveAD.SetActive(!App.Instance.Model.IsAdRemoved.Value);
        Listen(_btnResume.OnClick, Deactivate);
        Listen(_btnRemoveAD.OnClick, RemoveAds);
        // However the removal comes, even late from the store, the button goes with it.
        Listen(App.Instance.Model.IsAdRemoved.OnValueChange, (_, isRemoved) => _btnRemoveAD.SetActive(!isRemoved));
        // The page hid itself when the screen was last put away.
        _anim.SetActive(true);
        _anim.UpSliderDownOpen();
    }

    private void RemoveAds()
    {
        if (IAPConfig.Instance.GetRemoveADProduct() is not { } product)
            return;
        IAPModule.Purchase(product, isSucceed =>
        {
            if (!isSucceed)
                return;
            FloatingWindow.Instance.Show(Loc.Text("remove_ads_succeed", 1), SucceedMessageTime);
            App.Instance.Model.SetAdRemoved();
        });
    }
}
