namespace GoodAsNew.Engine;

/// <summary>Keeps a second copy of the game off the player's folder while the first runs, so that neither saves over the other.</summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Takes the folder for this process until it is disposed or the process ends, however it ends. A folder that can't be
    /// made or written to is not held, for no copy can save there; the game goes on and says so when it tries.
    /// </summary>
    /// <returns>Null if another process holds the folder.</returns>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // The system gives the lock back when the process dies, so a killed game leaves nothing to clear up.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException fault) when (fault.GetType() == typeof(IOException) && File.Exists(path))
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
