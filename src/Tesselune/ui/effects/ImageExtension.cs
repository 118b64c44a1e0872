namespace Tesselune.UI;

/// <summary>Sizes an image's rectangle after its picture.</summary>
public static class ImageExtension
{
    /// <summary>Gives the rectangle the picture's proportions, keeping either its width or its height.</summary>
    public static void SetNativeProportion(this Image image, bool fixedWidth)
    {
        if (image.Sprite?.Size is { } size)
            image.Node.Size = size * (fixedWidth ? image.Node.Width / size.X : image.Node.Height / size.Y);
    }
}
