namespace GoodAsNew.Engine;

/// <summary>Where the baked files are.</summary>
public static class Assets
{
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "assets", file);
}
