namespace GoodAsNew.Engine;

/// <summary>Something that the host makes a texture of: a baked picture, an outline or a scratched picture.</summary>
public interface IImage;
