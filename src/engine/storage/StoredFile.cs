using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using static GoodAsNew.Engine.Posix;

namespace GoodAsNew.Engine;

/// <summary>
/// Reads the player's files, and makes their replacement last. Only a regular file is opened, and only so much of it is read, so
/// that a pipe, a device or a folder in a file's place neither stalls the game nor fills its memory.
/// </summary>
public static class StoredFile
{
    /// <summary>The file's text, or null if there is no such file.</summary>
    /// <exception cref="IOException">It is a folder, a pipe or a device, it is larger than <paramref name="mostBytes"/>, or it can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string? ReadText(string path, int mostBytes) => ReadBytes(path, mostBytes) is { } bytes ? Decode(bytes) : null;

    /// <summary>The file's bytes, or null if there is no such file.</summary>
    /// <exception cref="IOException">It is a folder, a pipe or a device, it is larger than <paramref name="mostBytes"/>, or it can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? ReadBytes(string path, int mostBytes)
    {
        if (Directory.Exists(path))
        {
            throw new IOException(Described(Folder));
        }

        using var handle = OpenRegular(path, ReadOnly);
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

        return bytes.ToArray();
    }

    /// <summary>Text in UTF-8 unless a byte order mark says otherwise; bytes that are not text read as U+FFFD.</summary>
    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Opens a regular file to add to its end, making it if it is missing.</summary>
    /// <exception cref="IOException">It is a folder, a pipe or a device, or it can't be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream OpenToAppend(string path)
    {
        var stream = OperatingSystem.IsLinux()
            ? new FileStream(OpenRegular(path, WriteOnly | Create)!, FileAccess.Write, bufferSize: 0)
            : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 1);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Makes the names that were just changed in the folder survive a power cut, where the system allows it.</summary>
    /// <exception cref="IOException">The folder can't be synced.</exception>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var descriptor = Open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
        {
            throw Fault("The folder cannot be opened to sync it");
        }

        try
        {
            // Some file systems have nothing to sync for a folder, and say so.
            if (Sync(descriptor) < 0 && Marshal.GetLastPInvokeError() is not (Unsupported or NotSupported))
            {
                throw Fault("The folder cannot be synced");
            }
        }
        finally
        {
            Close(descriptor);
        }
    }

    /// <summary>Why a file of this kind is not used, in a sentence.</summary>
    internal static string Described(int kind) => kind switch
    {
        Folder => "It is a folder, not a file.",
        Pipe => "It is a pipe, not a file.",
        CharacterDevice or BlockDevice => "It is a device, not a file.",
        Socket => "It is a socket, not a file.",
        _ => "It is not a regular file.",
    };

    /// <summary>The last call's failure as an exception, its message starting with <paramref name="what"/>.</summary>
    internal static Exception Fault(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{what}: {Describe(error)}.";
        return error == Forbidden ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    /// <returns>Null if there is no such file and none is made.</returns>
    private static SafeFileHandle? OpenRegular(string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.Exists(path) ? File.OpenHandle(path) : null;
        }

        // Without waiting, for a pipe would hold the open until something is at its other end.
        var descriptor = Open(path, flags | NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder && (flags & Create) == 0 ? null : throw Fault("It cannot be opened");
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = KindOf(descriptor);
        if (kind != Regular)
        {
            var fault = kind < 0 ? Fault("It cannot be examined") : new IOException(Described(kind));
            handle.Dispose();
            throw fault;
        }

        return handle;
    }
}
