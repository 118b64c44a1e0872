namespace Tesselune.UI;

/// <summary>Keeps a frame as high as its content, plus a margin.</summary>
public sealed class SizeFollower(Node content, float extraHeight) : Layout
{
    protected override void Apply() => Node.Height = content.Height + extraHeight;

    protected override int HashInputs() => content.Height.GetHashCode();
}
