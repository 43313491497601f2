using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace GoodAsNew.Engine;

/// <summary>
/// Reads the player's files, and makes their replacement last. Only a regular file is read, and only so much of it, so that
/// a pipe, a device or a folder in a file's place neither stalls the game nor fills its memory.
/// </summary>
public static class StoredFile
{
    private const int Regular = 8, Folder = 4, Pipe = 1, CharacterDevice = 2, BlockDevice = 6, Socket = 12;
    private const int NoSuchFile = 2, Forbidden = 13, NotAFolder = 20, Unsupported = 22, NotSupported = 95;

    /// <summary>The file's text, or null if there is no such file.</summary>
    /// <exception cref="IOException">It is a folder, a pipe or a device, it is larger than <paramref name="mostBytes"/>, or it can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string? ReadText(string path, int mostBytes)
    {
        if (Directory.Exists(path))
        {
            throw new IOException(Described(Folder));
        }

        using var handle = OpenRegular(path);
        if (handle == null)
        {
            return null;
        }

        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int length; (length = stream.Read(chunk)) > 0;)
        {
            bytes.Write(chunk, 0, length);
            if (bytes.Length > mostBytes)
            {
                throw new IOException($"It is larger than {mostBytes / 1024} KB.");
            }
        }

        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Makes the names that were just changed in the folder survive a power cut, where the system allows it.</summary>
    /// <exception cref="IOException">The folder can't be synced.</exception>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var descriptor = Posix.Open(folder, Posix.ReadOnly | Posix.CloseOnExec);
        if (descriptor < 0)
        {
            throw Fault("The folder cannot be opened to sync it");
        }

        try
        {
            // Some file systems have nothing to sync for a folder, and say so.
            if (Posix.Sync(descriptor) < 0 && Marshal.GetLastPInvokeError() is not (Unsupported or NotSupported))
            {
                throw Fault("The folder cannot be synced");
            }
        }
        finally
        {
            Posix.Close(descriptor);
        }
    }

    private static SafeFileHandle? OpenRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.Exists(path) ? File.OpenHandle(path) : null;
        }

        // Without waiting, for a pipe would hold the open until something writes to it.
        var descriptor = Posix.Open(path, Posix.ReadOnly | Posix.NonBlocking | Posix.CloseOnExec);
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder ? null : throw Fault("It cannot be opened");
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = Posix.KindOf(descriptor);
        if (kind != Regular)
        {
            var fault = kind < 0 ? Fault("It cannot be examined") : new IOException(Described(kind));
            handle.Dispose();
            throw fault;
        }

        return handle;
    }

    private static string Described(int kind) => kind switch
    {
        Folder => "It is a folder, not a file.",
        Pipe => "It is a pipe, not a file.",
        CharacterDevice or BlockDevice => "It is a device, not a file.",
        Socket => "It is a socket, not a file.",
        _ => "It is not a regular file.",
    };

    private static Exception Fault(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{what}: {Posix.Describe(error)}.";
        return error == Forbidden ? new UnauthorizedAccessException(message) : new IOException(message);
    }
}
