namespace Tesselune.Harness;

/// <summary>The working copy that the tests and tools were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);
    public static string Content { get; } = Path.Combine(Root, "content");

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("Tests and tools run from inside the repository.")
        : File.Exists(Path.Combine(folder, "Tesselune.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
