namespace Tesselune.UI;

/// <summary>Shows the equipped background in the image beside it, and follows the player's choice.</summary>
public sealed class BackgroundSetter : Component
{
    protected override void OnEnable()
    {
        var collection = App.Instance.GetSystem<CollectionSystem>();
        Show(collection.GetEquipBGPath());
        Listen(collection.Model.OnBackgroundChange, item => Show(item.ChapterData.BigIMGPath));
    }

    private void Show(string? path)
    {
        Log.Info($"load:{path}");
        Node.GetComponent<Image>()?.Sprite = Resources.LoadSprite(path);
    }
}
