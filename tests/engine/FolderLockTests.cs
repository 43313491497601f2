/*
 * Checks that a data folder serves one running game at a time. Some tests call FolderLock.Take
 * directly, where null means the folder is refused; others start the real game through PlayGame
 * and read its exit code and error output. Sharing a collection with the other tests that start
 * child processes keeps xUnit from running them side by side.
 */
using System.Diagnostics;
using GoodAsNew.Desktop;

namespace GoodAsNew.Tests;

[Collection(ChildProcesses.Name)]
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
            // The lock also refuses a second taker within the same process, not only another
            // process.
            Assert.Null(FolderLock.Take(folder.Root));

            var (code, said) = await PlayGame();
            Assert.Equal(1, code);
            Assert.Equal($"Good as New is already running on {folder.Root}.", said);
        }

        // Leaving the block above disposed the first lock, which must free the folder at once.
        using var again = FolderLock.Take(folder.Root);
        Assert.NotNull(again);
    }

    [Fact]
    public async Task A_game_whose_lock_cant_be_taken_ends_at_once_and_says_why_in_its_log()
    {
        SpecialFiles.Make(SpecialFiles.Pipe, folder.PathOf(FolderLock.FileName));
        var (code, said) = await PlayGame();
        Assert.Equal(1, code);
        Assert.Equal($"Good as New cannot lock its folder {folder.Root}. game.lock cannot be used: It is a pipe, not a file.", said);
        Assert.EndsWith(" The game does not start: game.lock cannot be used: It is a pipe, not a file.", File.ReadAllText(folder.PathOf(Host.LogName)).TrimEnd());
    }

    [Fact]
    public void A_folder_that_cant_be_made_holds_nobody_back()
    {
        // A file in the folder's place means no folder can be made there. Take then gives a lock
        // to both callers, unlike the case of a lock file that can't be used, which gives null.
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

    /// <summary>Starts the game on the folder, with no display, and waits for it to end.</summary>
    private async Task<(int Code, string Said)> PlayGame()
    {
        // The game's executable sits beside its assembly under the same name; a null extension
        // strips the ending where executables have none.
        var game = new ProcessStartInfo(Path.ChangeExtension(typeof(Host).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null))
        {
            RedirectStandardError = true,
            Environment = { ["GOOD_AS_NEW_DATA"] = folder.Root, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var copy = Process.Start(game)!;
        // Reading starts before the wait, because a child that fills the error pipe would
        // otherwise block and not exit.
        var said = copy.StandardError.ReadToEndAsync();
        if (!copy.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            // Without this a game that did start would outlive the test and keep hold of the
            // folder.
            copy.Kill();
            Assert.Fail("The game ran on.");
        }

        return (copy.ExitCode, (await said).TrimEnd());
    }
}
