using System.Runtime.InteropServices;

namespace GoodAsNew.Engine;

/// <summary>The few calls of the C library that .NET leaves out: opening without waiting, the type of an open file, and syncing a folder.</summary>
internal static class Posix
{
    public const int ReadOnly = 0;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    private const int EmptyPath = 0x1000;
    private const uint TypeField = 1;
    private const int ModeOffset = 28;
    private const int StatusSize = 256;

    /// <summary>The kind of file, as the top bits of its mode: regular 8, folder 4, pipe 1, device 2 or 6, socket 12.</summary>
    public static int KindOf(int descriptor)
    {
        var status = new byte[StatusSize];
        return statx(descriptor, "", EmptyPath, TypeField, status) == 0 ? BitConverter.ToUInt16(status, ModeOffset) >> 12 : -1;
    }

    public static string Describe(int error) => Marshal.GetPInvokeErrorMessage(error);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int descriptor);

    // Its record has the same layout on every processor, unlike the older stat's.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
