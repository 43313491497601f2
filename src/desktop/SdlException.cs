namespace GoodAsNew.Desktop;

/// <summary>Something that the game cannot do without has failed.</summary>
public sealed class SdlException(string message) : Exception(message)
{
    internal static unsafe T* ThrowIfNull<T>(T* made) where T : unmanaged => made != null ? made : throw Last();

    internal static SdlException Last() => new(SDL_GetError() ?? "no reason was given.");
}
