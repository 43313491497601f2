using System.Text.RegularExpressions;

namespace GoodAsNew.Tests;

/// <summary>
/// A place in a chapter's code is a marker in its sheet, or a named constant of the step whose own move it is: a number pair
/// that places something (a position, a move, a landing, a camera's view, a hint's point or an offset from another place) is a fault,
/// except in the shape of a clip and in a named constant's declaration.
/// </summary>
public partial class PositionTests
{
    private const string Chapters = "chapters/";

    /// <summary>What is still to be drawn as a marker or named, by file and literal. A mended one must leave the list.</summary>
    private static readonly HashSet<(string File, string Literal)> Left =
    [
        ("backyard/car_wash/CarWashScene.Paint.cs", "new(30, 120)"),
        ("backyard/car_wash/CarWashScene.Stickers.cs", "new(-1.12f, -3.12f)"),
        ("backyard/car_wash/CarWashScene.Tyre.cs", "new Vector2(0, 1.55f)"),
        ("backyard/car_wash/CarWashScene.cs", "new(-1.12f, -3.12f)"),
        ("backyard/car_wash/FitTyre.cs", "new(10000, 0)"),
        ("backyard/car_wash/OpenScrew.cs", "new(0.76f, -0.57f)"),
        ("backyard/car_wash/OpenScrew.cs", "new(10000, 0)"),
        ("backyard/car_wash/PaintCar.cs", "new(-1, 0)"),
        ("backyard/car_wash/PotWorking.cs", "new(-0.65f, 0.98f)"),
        ("backyard/car_wash/PotWorking.cs", "new(5.27f, -5.54f)"),
        ("backyard/car_wash/RemoveBag.cs", "new(-5.13f, -4.84f)"),
        ("backyard/car_wash/RemoveBag.cs", "new(0.48f, -0.88f)"),
        ("backyard/car_wash/RemoveCarTrash.cs", "new(-1, 0)"),
        ("backyard/car_wash/RemoveType.cs", "new(-0.342f, -3)"),
        ("backyard/car_wash/RopeCutter.cs", "new(-2.5f, -1.96f)"),
        ("backyard/car_wash/RopeCutter.cs", "new(-4.09f, -3.19f)"),
        ("backyard/car_wash/RopeCutter.cs", "new(-4.18f, -2.21f)"),
        ("backyard/car_wash/RopeCutter.cs", "new(0.77f, -3.73f)"),
        ("backyard/car_wash/RopeCutter.cs", "new(0.938f, -5.406f)"),
        ("backyard/car_wash/RopeCutter.cs", "new(10000, 0)"),
        ("backyard/car_wash/StikerManger.cs", "new Vector2(0.3f, -0.3f)"),
        ("backyard/car_wash/lever.cs", "new(10000, 0)"),
        ("backyard/pet/MaggotsController.cs", "new Vector2(0.3f, 0.4f)"),
        ("backyard/pet/NaillCutter.cs", "new Vector2(0.6f, 0)"),
        ("backyard/pet/PetScene.cs", "new Vector2(-1.6f, 0.4f)"),
        ("backyard/pet/PetScene.cs", "new(-0.3f, 0)"),
        ("washroom/basin/BasinScene.Pipe.cs", "new Vector2(0.8f, 0)"),
        ("washroom/basin/BasinScene.Washing.cs", "new Vector2(0.93f, 0.93f)"),
        ("washroom/basin/BasinScene.cs", "new Vector2(0, 0.41f)"),
        ("washroom/commode/CommodeScene.cs", "new Vector2(1.2f, -0.2f)"),
        ("washroom/commode/FungusRemove.cs", "new(1000, 0)"),
        ("washroom/commode/PickerTool.cs", "new(1000, 0)"),
        ("washroom/commode/PumpUpWater.cs", "new Vector2(0, 2)"),
        ("washroom/commode/PumpUpWater.cs", "new(100, 0)"),
        ("washroom/commode/TankyFungs.cs", "new(1000, 0)"),
        ("washroom/exhaust/ExhaustScene.Fan.cs", "new Vector2(0.3f, -0.3f)"),
        ("washroom/exhaust/ExhaustScene.cs", "new Vector2(0.4f, -1.4f)"),
        ("washroom/floor/FloorScene.cs", "new Vector2(0, -0.9f)"),
        ("washroom/floor/FloorScene.cs", "new Vector2(0.3f, -0.3f)"),
        ("washroom/floor/FloorScene.cs", "new(-0.7f, 0)"),
        ("washroom/floor/PlierdrainRemove.cs", "new(10000, 0)"),
    ];

    [Fact]
    public void A_chapter_places_nothing_by_a_literal_position()
    {
        var found = new HashSet<(string File, string Literal)>();
        var faults = new SortedSet<string>();
        foreach (var file in LayeringTests.SourceFiles().Where(file => file.Contains("/src/game/" + Chapters, StringComparison.Ordinal)))
        {
            var name = file[(file.IndexOf(Chapters, StringComparison.Ordinal) + Chapters.Length)..];
            foreach (var (number, line) in File.ReadLines(file).Index())
            {
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal) || Named().IsMatch(line) || InClip().IsMatch(line))
                {
                    continue;
                }

                foreach (var literal in Pair().Matches(line).Where(pair => Placing().IsMatch(line[..pair.Index])))
                {
                    found.Add((name, literal.Value));
                    if (!Left.Contains((name, literal.Value)))
                    {
                        faults.Add($"{name}:{number + 1} places something at {literal.Value}: draw a marker, or name the step's constant");
                    }
                }
            }
        }

        faults.UnionWith(Left.Except(found).Select(gone => $"{gone.File} no longer has {gone.Literal}: strike it from the list"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [GeneratedRegex(@"new(?: Vector2)?\(\s*-?\d+(?:\.\d+)?f?\s*,\s*-?\d+(?:\.\d+)?f?\s*\)")]
    private static partial Regex Pair();

    /// <summary>What comes just before a pair that places something.</summary>
    [GeneratedRegex(@"(?:\b(?:Position|WorldPosition|BarAt|PosIn|MoveValue|Rest|CameraPos|CamPos|Landing|Place)\s*=\s*|\b(?:MoveTo|At|MoveCamera)\(\s*|[+-]\s*|\bHints\.\w+\((?:[^()]*,\s*)?)$")]
    private static partial Regex Placing();

    [GeneratedRegex(@"^\s*(?:(?:public|private|internal|protected)\s+)*(?:static\s+readonly|const)\b")]
    private static partial Regex Named();

    /// <summary>A clip's keyframes, or a line that goes on with them.</summary>
    [GeneratedRegex(@"\.(?:Move|Shift|Stretch|Tilt|Scale|Turn|Fade)\(\w|^\s*\(-?\d")]
    private static partial Regex InClip();
}
