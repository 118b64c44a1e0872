namespace Tesselune.Tests;

/// <summary>The shapes of window that a screen must look right in: a phone's, a squat tablet's and a slim phone's.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All => new() { { 540, 960 }, { 720, 960 }, { 540, 1260 } };
}
