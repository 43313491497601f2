/*
 * Defines the baker's command line: bake updates the assets and the manifest, and preview draws
 * one sheet. The parser picks the command and runs its action inside Reporting, whose result
 * becomes the exit code, 0 when done and 1 on a BakeException.
 */
using System.CommandLine;
using GoodAsNew.Baker;

var source = new Argument<string>("source") { Description = "The folder that holds the sheets and sound recipes." };
// Shared by both commands with different meanings: a folder for bake, the picture to write for
// preview.
var output = new Argument<string>("output");
var quick = new Option<bool>("--quick") { Description = "Packs the pictures quickly, twice the size, for a build that doesn't ship." };
var bake = new Command("bake", "Bakes whatever has changed and writes the manifest.") { source, output, quick };
bake.SetAction(line => Reporting(() =>
    new Bakery(line.GetRequiredValue(source), line.GetRequiredValue(output), line.GetValue(quick) ? Packing.Quick : Packing.Smallest).Bake()));

var sheet = new Argument<string>("sheet") { Description = "The sheet's file name, such as fireplace.svg." };
// Without the option its value is null, and that is passed on to SheetPreview.
var only = new Option<string>("--only") { Description = "Draws only the sprites whose id matches this regular expression." };
var zoom = new Option<float>("--zoom") { DefaultValueFactory = _ => 0.8f };
var preview = new Command("preview", "Draws a whole sheet into one PNG.") { source, sheet, output, only, zoom };
preview.SetAction(line => Reporting(() => SheetPreview.Save(
    new SheetLibrary(line.GetRequiredValue(source)),
    line.GetRequiredValue(sheet),
    line.GetValue(only),
    line.GetValue(zoom),
    line.GetRequiredValue(output))));

return new RootCommand("Turns sheets, the typeface and sound recipes into the game's assets.") { bake, preview }.Parse(args).Invoke();

static int Reporting(Action work)
{
    // Catches only BakeException, which carries the file and line to print; other exceptions pass
    // through.
    try
    {
        work();
        return 0;
    }
    catch (BakeException fault)
    {
        // The form in which the build recognises an error and its file.
        Console.Error.WriteLine($"{fault.File}({fault.Line}): error BAKE: {fault.Message}");
        return 1;
    }
}
