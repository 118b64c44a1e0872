namespace Tesselune.Framework;

/// <summary>How a class is called in ids and messages.</summary>
public static class TypeNames
{
    extension(Type type)
    {
        /// <summary>The full name, less a namespace that only stands for one of the game's folders.</summary>
        public string QualifiedName =>
            type.Namespace?.StartsWith(nameof(Tesselune), StringComparison.Ordinal) == true ? type.Name : type.FullName!;
    }
}
