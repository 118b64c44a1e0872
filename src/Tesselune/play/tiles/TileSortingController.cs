namespace Tesselune.Play;

/// <summary>A tile part that keeps nothing and does nothing; no tile carries it.</summary>
public sealed class TileSortingController : Component;
