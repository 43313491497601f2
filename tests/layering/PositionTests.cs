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
