using System.Diagnostics;
using GoodAsNew.Desktop;

namespace GoodAsNew.Tests;

public sealed class FolderLockTests : IDisposable
{
    private const string NowhereLink = "link to nowhere";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task While_one_copy_of_the_game_holds_its_folder_a_second_says_so_and_ends()
    {
        using (var first = FolderLock.Take(folder.Root))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.Take(folder.Root));

            var game = new ProcessStartInfo(Path.ChangeExtension(typeof(Host).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null))
            {
                RedirectStandardError = true,
                Environment = { ["GOOD_AS_NEW_DATA"] = folder.Root, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            };
            using var second = Process.Start(game)!;
            var said = second.StandardError.ReadToEndAsync();
            if (!second.WaitForExit(TimeSpan.FromSeconds(30)))
            {
                second.Kill();
                Assert.Fail("The second copy ran on.");
            }

            Assert.Equal(1, second.ExitCode);
            Assert.Equal($"Good as New is already running on {folder.Root}.", (await said).TrimEnd());
        }

        using var again = FolderLock.Take(folder.Root);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_cant_be_made_holds_nobody_back()
    {
        File.WriteAllText(folder.PathOf("data"), "");
        using var held = FolderLock.Take(folder.PathOf("data"));
        Assert.NotNull(held);
        Assert.NotNull(FolderLock.Take(folder.PathOf("data")));
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Device)]
    [InlineData(SpecialFiles.Folder)]
    [InlineData(NowhereLink)]
    public async Task A_lock_that_cant_be_taken_keeps_the_folder_from_the_game_as_a_held_one_does(string kind)
    {
        // A link to a place that isn't there can't be opened, even by a user whom no permission holds back.
        if (kind == NowhereLink)
        {
            File.CreateSymbolicLink(folder.PathOf(FolderLock.FileName), folder.PathOf("gone/game.lock"));
        }
        else
        {
            SpecialFiles.Make(kind, folder.PathOf(FolderLock.FileName));
        }

        // A wait that times out fails the test, rather than stalling the run.
        var (held, fault) = await Task.Run(() => (FolderLock.Take(folder.Root, out var fault), fault)).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Null(held);
        Assert.StartsWith($"{FolderLock.FileName} cannot be ", fault);
    }
}
