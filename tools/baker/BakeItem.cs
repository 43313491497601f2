namespace GoodAsNew.Baker;

/// <summary>One member of the manifest: a picture, a marker, a font or a sound.</summary>
/// <param name="Declare">Makes the member's C# expression from what baking its file measured.</param>
/// <param name="Namespace">A chapter's own, for its sheets; the shared one for everything else.</param>
internal sealed record BakeItem(string Class, string Id, string Type, Func<string, string> Declare, BakedFile? File = null, string Namespace = Manifest.Shared);

/// <param name="Source">Everything the file depends on; it is baked again when this changes.</param>
/// <param name="Bake">Writes the file to the given path and returns one line of measures. It may also write shared files into the
/// assets folder, the second argument, which its measures name. A picture is packed as the third asks.</param>
internal sealed record BakedFile(string Path, string Source, Func<string, string, Packing, string> Bake)
{
    /// <summary>Whether the file is a picture, which can be packed again without baking it again.</summary>
    public bool Packs => Path.EndsWith(".png", StringComparison.Ordinal);
}
