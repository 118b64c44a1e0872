namespace Tesselune.Play;

/// <summary>The place of the bound difficulty among the game's systems. Its rows are read where levels are built.</summary>
public sealed class BindDiffSystem : VelSystem
{
    public override void Init() { }

    public override void Destroy() { }
}
