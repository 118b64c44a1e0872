namespace Tesselune.Engine;

/// <summary>Fades its node and everything under it. What is faded out entirely cannot be tapped either.</summary>
public sealed class FadeGroup : Component, IDrawEffect
{
    internal const float Invisible = 0.002f;

    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through everything under the node.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the fades on the node and above it.</summary>
    public static float AlphaAt(Node? node) => node is null ? 1 : (node.GetComponent<FadeGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    void IDrawEffect.Apply(ref DrawState state) => state.Alpha *= Alpha;
}
