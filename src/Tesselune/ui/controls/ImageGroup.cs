namespace Tesselune.UI;

/// <summary>Images that change their look together.</summary>
public sealed class ImageGroup : Component
{
    public List<Image> All { get; } = [];

    public void SetMaterials(Material material) => All.ForEach(image => image.Material = material);
}
