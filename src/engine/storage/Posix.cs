using System.Runtime.InteropServices;

namespace GoodAsNew.Engine;

/// <summary>
/// The few calls of the C library that .NET leaves out: opening without waiting, the type of an open file, syncing a folder, and
/// a lock that can be asked for without waiting.
/// </summary>
internal static class Posix
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int Create = 0x40;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    public const int Regular = 8, Folder = 4, Pipe = 1, CharacterDevice = 2, BlockDevice = 6, Socket = 12;
    public const int NoSuchFile = 2, Forbidden = 13, NotAFolder = 20, Unsupported = 22, ReadOnlySystem = 30, WouldWait = 11, NotSupported = 95;

    private const int Exclusive = 2, Waitless = 4;
    private const int EmptyPath = 0x1000;
    private const uint TypeField = 1;
    private const int ModeOffset = 28;
    private const int StatusSize = 256;
    private static readonly uint NewFileMode = Convert.ToUInt32("644", 8);

    /// <summary>The kind of file, as the top bits of its mode: regular 8, folder 4, pipe 1, device 2 or 6, socket 12.</summary>
    public static int KindOf(int descriptor)
    {
        var status = new byte[StatusSize];
        return statx(descriptor, "", EmptyPath, TypeField, status) == 0 ? BitConverter.ToUInt16(status, ModeOffset) >> 12 : -1;
    }

    public static string Describe(int error) => Marshal.GetPInvokeErrorMessage(error);

    /// <summary>Opens a file, making it readable and writable by its owner if <see cref="Create"/> is among the flags.</summary>
    public static int Open(string path, int flags) => open(path, flags, NewFileMode);

    /// <summary>Takes the one exclusive lock of an open file, or fails at once with <see cref="WouldWait"/> if another holds it.</summary>
    public static int LockExclusively(int descriptor) => flock(descriptor, Exclusive | Waitless);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    // Its record has the same layout on every processor, unlike the older stat's.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
