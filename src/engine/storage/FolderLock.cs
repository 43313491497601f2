using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static GoodAsNew.Engine.Posix;

namespace GoodAsNew.Engine;

/// <summary>Keeps a second copy of the game off the player's folder while the first runs, so that neither saves over the other.</summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly IDisposable? held;

    private FolderLock(IDisposable? held) => this.held = held;

    /// <inheritdoc cref="Take(string, out string?)"/>
    public static FolderLock? Take(string folder) => Take(folder, out _);

    /// <summary>
    /// Takes the folder for this process until it is disposed or the process ends, however it ends. A folder that can't be
    /// made or written to is not held, for no copy can save there; the game goes on and says so when it tries. A lock that is
    /// there but can't be taken, such as a folder or a pipe in its place, keeps the folder from this copy as a held one does.
    /// </summary>
    /// <param name="fault">Why the lock can't be taken, or null if another process holds it.</param>
    /// <returns>Null if the folder is not this process's to use.</returns>
    public static FolderLock? Take(string folder, out string? fault)
    {
        fault = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }

        return OperatingSystem.IsLinux() ? TakeOnLinux(path, out fault) : TakeElsewhere(path);
    }

    public void Dispose() => held?.Dispose();

    private static FolderLock? TakeOnLinux(string path, out string? fault)
    {
        fault = null;

        // Without waiting, for a pipe in the lock's place would hold the open until something writes to it.
        var descriptor = Open(path, ReadOnly | Create | NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is Forbidden or ReadOnlySystem && !Path.Exists(path) && new FileInfo(path).LinkTarget == null)
            {
                // Nothing can be made in the folder, so no copy can save there.
                return new(null);
            }

            fault = $"{FileName} cannot be opened: {Describe(error)}.";
            return null;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = KindOf(descriptor);
        if (kind != Regular)
        {
            handle.Dispose();
            fault = kind < 0 ? $"{FileName} cannot be examined." : $"{FileName} cannot be used: {StoredFile.Described(kind)}";
            return null;
        }

        // The system gives the lock back when the process dies, so a killed game leaves nothing to clear up.
        if (LockExclusively(descriptor) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            fault = error == WouldWait ? null : $"{FileName} cannot be locked: {Describe(error)}.";
            return null;
        }

        return new(handle);
    }

    private static FolderLock? TakeElsewhere(string path)
    {
        try
        {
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
}
