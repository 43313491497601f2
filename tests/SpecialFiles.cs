/*
 * Puts a named pipe, a link to an endless device or a folder at a path; it needs a Unix system,
 * with mkfifo in libc and /dev/zero.
 */
using System.Runtime.InteropServices;

namespace GoodAsNew.Tests;

/// <summary>What a machine may leave where the game expects one of its files.</summary>
internal static class SpecialFiles
{
    public const string Pipe = "pipe", Device = "device", Folder = "folder";

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                // The mode is parsed as octal: the owner may read and write, others may read.
                // mkfifo returns 0 when it succeeds.
                Assert.Equal(0, mkfifo(path, Convert.ToUInt32("644", 8)));
                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
